using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace ZelkorEngine.Tcp;

/// <summary>
/// Resolves a <c>$type</c> name only to a class it was given; any other name fails, so text from the
/// network can never choose which class gets built.
/// </summary>
public sealed class CWireTypeBinder : ISerializationBinder
{
    private readonly Dictionary<(string Assembly, string Type), Type> _types = new();

    public CWireTypeBinder(IEnumerable<Type> knownTypes)
    {
        foreach (var type in knownTypes)
        {
            if (type.IsAbstract || type.IsInterface || type.IsGenericTypeDefinition || type.FullName is null)
            {
                continue;
            }

            _types[(AssemblyNameOf(type), type.FullName)] = type;
        }
    }

    public int Count => _types.Count;

    public Type BindToType(string? assemblyName, string typeName)
    {
        if (assemblyName is not null && _types.TryGetValue((assemblyName, typeName), out var type))
        {
            return type;
        }

        throw new JsonSerializationException(
            $"\"{typeName}, {assemblyName}\" is not a known hit or wire record; the peer speaks another "
            + "protocol version or sent a forged type name");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = AssemblyNameOf(serializedType);
        typeName = serializedType.FullName;
    }

    private static string AssemblyNameOf(Type type) => type.Assembly.GetName().Name ?? "";
}
