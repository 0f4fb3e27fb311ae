namespace ZelkorEngine;

/// <summary>Resource-path helpers with forward slashes.</summary>
public static class CPath
{
    /// <summary>Joins the parts with "/" and turns every backslash into a slash; nothing else is normalised.</summary>
    public static string Combine(params string[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        if (parts.Length == 0)
        {
            throw new ArgumentException("give at least one path part to combine", nameof(parts));
        }

        return string.Join('/', parts).Replace('\\', '/');
    }
}
