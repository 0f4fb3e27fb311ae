using System.Reflection;

namespace ZelkorEngine;

/// <summary>Enumerates the types of the game's own assemblies, those whose name begins with "ZelkorGames" in any case.</summary>
public static class CAssemblyScanner
{
    private const string Prefix = "ZelkorGames";

    /// <summary>The game's assemblies loaded when the scanner was first used, in load order.</summary>
    public static readonly Assembly[] ZelkorAssemblies = LoadZelkorAssemblies();

    /// <summary>The loaded assemblies whose name begins with the game's prefix.</summary>
    public static Assembly[] LoadZelkorAssemblies() =>
        [.. AppDomain.CurrentDomain.GetAssemblies().Where(assembly => IsZelkorAssemblyName(assembly.GetName().Name))];

    /// <summary>Every type of every game assembly, assembly by assembly.</summary>
    public static IEnumerable<Type> LoopTypes() => LoopTypes(ZelkorAssemblies);

    /// <summary>The game's types that carry an attribute of <paramref name="attributeType"/>.</summary>
    public static IEnumerable<Type> GetTypesWithAttribute(Type attributeType) =>
        LoopTypes().Where(type => type.IsDefined(attributeType, false));

    /// <summary>The game's types assignable to <paramref name="fromType"/>, itself, abstract types and interfaces included.</summary>
    public static IEnumerable<Type> GetTypesDerivingFrom(Type fromType) => GetTypesDerivingFrom(fromType, ZelkorAssemblies);

    internal static bool IsZelkorAssemblyName(string? name) =>
        name is not null && name.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase);

    internal static IEnumerable<Type> GetTypesDerivingFrom(Type fromType, IEnumerable<Assembly> assemblies) =>
        LoopTypes(assemblies).Where(fromType.IsAssignableFrom);

    internal static IEnumerable<Type> LoopTypes(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                yield return type;
            }
        }
    }
}
