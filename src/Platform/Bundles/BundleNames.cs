namespace Selk.Platform.Bundles;

/// <summary>
/// The rule for bundle and asset names: letters, digits, '_', '-', '.' and '/' separators, no empty, "." or ".."
/// segment and no leading '/', so a name can never reach outside the folder it is looked up in.
/// </summary>
public static class BundleNames
{
    /// <summary>The longest name accepted.</summary>
    public const int MaxLength = 256;

    /// <summary>True when <paramref name="name"/> follows the rule.</summary>
    public static bool IsValid(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxLength)
        {
            return false;
        }

        foreach (var c in name)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.' or '/'))
            {
                return false;
            }
        }

        foreach (var segment in name.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == "..")
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Returns <paramref name="name"/>, or fails naming it and the rule when it does not follow it.</summary>
    public static string Require(string? name, string what)
    {
        if (!IsValid(name))
        {
            throw new BundleFormatException(
                $"the {what} \"{name}\" is not allowed: names use letters, digits, '_', '-', '.' and '/' between non-empty parts, with no \"..\" part");
        }

        return name!;
    }
}
