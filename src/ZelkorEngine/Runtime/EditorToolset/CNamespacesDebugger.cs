namespace ZelkorEngine;

/// <summary>A debugging dump of the game's namespaces; nothing in the game calls it.</summary>
public static class CNamespacesDebugger
{
    /// <summary>Writes each distinct namespace of the game's assemblies to the standard output once, in first-seen order.</summary>
    public static void LoadAllNamespaces() => LoadAllNamespaces(CAssemblyScanner.LoopTypes(), Console.Out);

    /// <summary>Writes each distinct namespace of <paramref name="types"/> to <paramref name="output"/> once, in first-seen order.</summary>
    public static void LoadAllNamespaces(IEnumerable<Type> types, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(types);
        ArgumentNullException.ThrowIfNull(output);
        var seen = new HashSet<string?>(StringComparer.Ordinal);
        foreach (var type in types)
        {
            if (seen.Add(type.Namespace))
            {
                output.WriteLine(type.Namespace);
            }
        }
    }
}
