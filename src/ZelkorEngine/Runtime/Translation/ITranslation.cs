namespace ZelkorEngine;

/// <summary>Localised texts by key, in the current language.</summary>
public interface ITranslation
{
    /// <summary>The text of a localisation key.</summary>
    string GetText(string key);

    /// <summary>The text of a localisation key formatted with the arguments, {0} being the first.</summary>
    string GetText(string key, params object[] args);
}
