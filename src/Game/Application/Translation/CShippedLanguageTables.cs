using Selk.Platform.Assets;
using ZelkorEngine;

namespace Application.Translation;

/// <summary>The language tables and the build list that ship inside the game, put among the world's resources.</summary>
public static class CShippedLanguageTables
{
    private const string EmbeddedPrefix = "Selk.Game.Localizations.";

    /// <summary>Registers every shipped table at "Localizations/NAME" unless something is already there; returns how many were added.</summary>
    public static int Register(Resources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var assembly = typeof(CShippedLanguageTables).Assembly;
        var added = 0;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.StartsWith(EmbeddedPrefix, StringComparison.Ordinal))
            {
                continue;
            }

            var path = CTranslationFilesLocator.Folder + name[EmbeddedPrefix.Length..];
            if (resources.FindPathIgnoringCase(path) is not null)
            {
                continue;
            }

            using var stream = assembly.GetManifestResourceStream(name)!;
            using var buffer = new MemoryStream();
            stream.CopyTo(buffer);
            resources.RegisterBytes(path, buffer.ToArray());
            added++;
        }

        return added;
    }
}
