using System.Collections.Concurrent;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace ZelkorEngine.Tcp;

/// <summary>
/// Resolves a <c>$type</c> name only to a class it was given; any other name fails, so text from the
/// network can never choose which class gets built. The wire name of each class is worked out once.
/// </summary>
public sealed class CWireTypeBinder : ISerializationBinder
{
    private const int MaxStackName = 512;

    private readonly Dictionary<(string Assembly, string Type), Type> _types = new();

    // The same classes by the whole text a peer writes for them, found from the packet's bytes.
    private readonly Dictionary<string, Type> _byWireName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Type>.AlternateLookup<ReadOnlySpan<char>> _byWireChars;

    // Written classes outside the known ones still get their name, worked out once too.
    private readonly ConcurrentDictionary<Type, string> _wireNames = new();

    public CWireTypeBinder(IEnumerable<Type> knownTypes)
    {
        foreach (var type in knownTypes)
        {
            if (type.IsAbstract || type.IsInterface || type.IsGenericTypeDefinition || type.FullName is null)
            {
                continue;
            }

            var assemblyName = AssemblyNameOf(type);
            _types[(assemblyName, type.FullName)] = type;
            _byWireName[$"{type.FullName}, {assemblyName}"] = type;
            _wireNames[type] = WireNameOf(type);
        }

        _byWireChars = _byWireName.GetAlternateLookup<ReadOnlySpan<char>>();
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

    /// <summary>
    /// Finds a class by the UTF-8 text of its <c>$type</c> when the text is exactly <c>Full.Type.Name, AssemblyName</c>;
    /// any other spelling is left to <see cref="BindToType"/>, which resolves the same names.
    /// </summary>
    public bool TryBindWireName(ReadOnlySpan<byte> utf8Name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Type? type)
    {
        type = null;
        if (utf8Name.Length > MaxStackName)
        {
            return false;
        }

        Span<char> chars = stackalloc char[MaxStackName];
        return Encoding.UTF8.TryGetChars(utf8Name, chars, out var length) && _byWireChars.TryGetValue(chars[..length], out type);
    }

    /// <summary>
    /// Splits a <c>$type</c> text where the serializer does: at the first comma outside brackets, both
    /// sides trimmed; a text without one has no assembly name.
    /// </summary>
    public static (string? AssemblyName, string TypeName) SplitWireName(string name)
    {
        var depth = 0;
        for (var i = 0; i < name.Length; i++)
        {
            switch (name[i])
            {
                case '[':
                    depth++;
                    break;
                case ']':
                    depth--;
                    break;
                case ',' when depth == 0:
                    return (name[(i + 1)..].Trim(), name[..i].Trim());
            }
        }

        return (null, name);
    }

    /// <summary>
    /// Gives the whole wire name (<c>Full.Type.Name, AssemblyName</c>) as the type name and no assembly
    /// name, so the writer uses the cached text as it stands instead of joining and trimming it anew.
    /// </summary>
    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = null;
        typeName = _wireNames.TryGetValue(serializedType, out var known)
            ? known
            : _wireNames.GetOrAdd(serializedType, WireNameOf);
    }

    /// <summary>The <c>$type</c> text of a class: its full name and its assembly's simple name, with no version, culture or key.</summary>
    public static string WireNameOf(Type type) => WithoutAssemblyDetails($"{type.FullName}, {AssemblyNameOf(type)}");

    private static string AssemblyNameOf(Type type) => type.Assembly.GetName().Name ?? "";

    // Generic arguments carry assembly-qualified names; of each, only the type and the assembly's name stay.
    private static string WithoutAssemblyDetails(string name)
    {
        if (!name.Contains('[', StringComparison.Ordinal) && name.IndexOf(',') == name.LastIndexOf(','))
        {
            return name;
        }

        var text = new StringBuilder(name.Length);
        var inAssemblyName = false;
        var skipping = false;
        foreach (var c in name)
        {
            switch (c)
            {
                case '[' or ']':
                    inAssemblyName = false;
                    skipping = false;
                    text.Append(c);
                    break;
                case ',' when !inAssemblyName:
                    inAssemblyName = true;
                    text.Append(c);
                    break;
                case ',':
                    skipping = true;
                    break;
                default:
                    if (!skipping)
                    {
                        text.Append(c);
                    }

                    break;
            }
        }

        return text.ToString();
    }
}
