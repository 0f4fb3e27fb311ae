using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>The release check of the shipped language files: each one is read by the game's reader, then compared with English line by line.</summary>
public static class CTranslationValidator
{
    /// <summary>The base language file's name.</summary>
    public const string BaseLanguage = "en";

    /// <summary>
    /// Loads every supported language (a file the game cannot read throws), then validates every file but the base
    /// against the base; findings go to <paramref name="logger"/> (the engine log when null) as errors.
    /// </summary>
    public static void ValidateAll(ILogger? logger = null)
    {
        logger ??= CEngineLog.Logger;
        CTranslation.ValidateAllLanguages();
        var files = CTranslationFilesLocator.GetSupportedLanguageFiles(BaseLanguage);
        if (files.Count == 0)
        {
            logger.LogError("No supported languages found in localizations");
            return;
        }

        var baseFile = files[0];
        files.RemoveAt(0);
        var checker = new CTranslationValidationCheckerCsv(baseFile, logger);
        foreach (var file in files)
        {
            checker.Validate(file, false);
        }
    }
}
