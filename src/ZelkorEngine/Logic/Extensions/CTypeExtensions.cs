namespace ZelkorEngine;

/// <summary>Type-derivation tests.</summary>
public static class CTypeExtensions
{
    /// <summary>True when <paramref name="type"/> is <paramref name="baseType"/>, derives from it or implements it.</summary>
    public static bool DerivesFrom(this Type type, Type baseType) => type == baseType || baseType.IsAssignableFrom(type);

    /// <summary>True when <paramref name="type"/> is <typeparamref name="T"/>, derives from it or implements it.</summary>
    public static bool DerivesFrom<T>(this Type type) => type.DerivesFrom(typeof(T));
}
