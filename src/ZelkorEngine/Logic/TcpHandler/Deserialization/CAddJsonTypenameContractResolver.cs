using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace ZelkorEngine.Tcp;

/// <summary>The default resolver, with type names on interface-typed members and on interface-typed items.</summary>
public sealed class CAddJsonTypenameContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.PropertyType is { IsInterface: true })
        {
            property.TypeNameHandling = TypeNameHandling.Auto;
        }

        return property;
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
