using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>Checks a language file against its base.</summary>
public interface IValidationChecker
{
    /// <summary>Checks every line after the header; with <paramref name="doOnlyBasicCheck"/> only the columns, failing on the first bad line.</summary>
    void Validate(TextAsset file, bool doOnlyBasicCheck);
}
