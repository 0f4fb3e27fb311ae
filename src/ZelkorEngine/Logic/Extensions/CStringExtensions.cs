namespace ZelkorEngine;

/// <summary>Null-safe string helpers and a 32-bit FNV-1a hash.</summary>
public static class CStringExtensions
{
    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;

    /// <summary>True for null or the empty text.</summary>
    public static bool IsNullOrEmpty(this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Ordinal equality; false when either text is null, two nulls included.</summary>
    public static bool SafeEquals(this string? str, string? otherString) =>
        str is not null && otherString is not null && string.Equals(str, otherString, StringComparison.Ordinal);

    /// <summary>The first <paramref name="maxLength"/> characters, or the text itself when it is not longer.</summary>
    public static string? Truncate(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value[..maxLength];

    /// <summary>32-bit FNV-1a over the text's UTF-16 code units, read as a signed number.</summary>
    public static int ComputeFNV1aHash(this string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var hash = FnvOffsetBasis;
        foreach (var unit in str)
        {
            hash ^= unit;
            hash = unchecked(hash * FnvPrime);
        }

        return unchecked((int)hash);
    }
}
