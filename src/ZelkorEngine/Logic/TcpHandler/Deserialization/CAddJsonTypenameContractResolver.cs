using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace ZelkorEngine.Tcp;

/// <summary>
/// The default resolver, with type names on interface-typed members and on interface-typed items. A
/// resolver for reading also keeps every member name in a table and reads interface values with its
/// interface reader.
/// </summary>
public sealed class CAddJsonTypenameContractResolver : DefaultContractResolver
{
    private readonly JsonConverter? _interfaceReader;

    public CAddJsonTypenameContractResolver()
    {
    }

    internal CAddJsonTypenameContractResolver(CJsonNameTable names, JsonConverter interfaceReader)
    {
        Names = names;
        _interfaceReader = interfaceReader;
    }

    internal CJsonNameTable? Names { get; }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.PropertyType is { IsInterface: true })
        {
            property.TypeNameHandling = TypeNameHandling.Auto;
        }

        if (property.PropertyName is { } name)
        {
            Names?.Add(name);
        }

        return property;
    }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (objectType.IsInterface && _interfaceReader is not null)
        {
            contract.Converter = _interfaceReader;
        }

        return contract;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        if (contract.CollectionItemType is { IsInterface: true })
        {
            contract.ItemTypeNameHandling = TypeNameHandling.Auto;
        }

        return contract;
    }
}
