using Selk.Platform.Assets;
using Selk.Platform.Scenes;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// The language resources of the current world: the build list "Localizations/build" and one table
/// "Localizations/NAME" per language, names matched without regard to letter case.
/// </summary>
public static class CTranslationFilesLocator
{
    /// <summary>The resource folder of the language tables.</summary>
    public const string Folder = "Localizations/";

    /// <summary>The resource name of the build list.</summary>
    public const string BuildListName = "build";

    /// <summary>The lines of the build list with blank lines left out; null when the build list is missing.</summary>
    public static List<string>? GetSupportedLanguages()
    {
        var build = Find(BuildListName);
        if (build is null)
        {
            return null;
        }

        var lines = new List<string>();
        var reader = new CTextAssetReader(build.Text);
        while (reader.Next(out var line))
        {
            var trimmed = line.Trim();
            if (trimmed.Length > 0)
            {
                lines.Add(trimmed);
            }
        }

        return lines;
    }

    /// <summary>The table resource <paramref name="fileName"/>, or an empty text of that name after logging that it is missing.</summary>
    public static TextAsset GetLocalizationTextAssetFromResources(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        var asset = Find(fileName);
        if (asset is not null)
        {
            return asset;
        }

        CEngineLog.Logger.LogError("Text asset file not found at: " + fileName);
        return new TextAsset(fileName, string.Empty);
    }

    /// <summary>
    /// The tables of every build-list line in build-list order, the first one named <paramref name="mainLanguage"/>
    /// (ordinal) swapped with the first element; empty when the build list is missing.
    /// </summary>
    public static List<TextAsset> GetSupportedLanguageFiles(string mainLanguage)
    {
        var files = new List<TextAsset>();
        var names = GetSupportedLanguages();
        if (names is null)
        {
            return files;
        }

        var mainIndex = -1;
        foreach (var name in names)
        {
            if (mainIndex < 0 && string.Equals(name, mainLanguage, StringComparison.Ordinal))
            {
                mainIndex = files.Count;
            }

            files.Add(GetLocalizationTextAssetFromResources(name));
        }

        if (mainIndex > 0)
        {
            (files[0], files[mainIndex]) = (files[mainIndex], files[0]);
        }

        return files;
    }

    /// <summary>The text of the table <paramref name="fileName"/>, or null when there is none (nothing is logged).</summary>
    public static string? TryGetLanguageText(string fileName) => Find(fileName)?.Text;

    private static TextAsset? Find(string fileName)
    {
        var resources = World.Current?.Resources;
        if (resources is null)
        {
            return null;
        }

        var path = resources.FindPathIgnoringCase(Folder + fileName);
        return path is null ? null : resources.Load<TextAsset>(path);
    }
}
