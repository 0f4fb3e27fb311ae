using System.Text;

namespace ZelkorEngine;

/// <summary>The text resources packaged inside the engine core (price tables, the word filter's list), by logical name.</summary>
public static class CPackagedTextResources
{
    /// <summary>The text of the packaged resource <paramref name="name"/>, or null when none has that name.</summary>
    public static string? Load(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        using var stream = typeof(CPackagedTextResources).Assembly.GetManifestResourceStream(name);
        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
