namespace ZelkorEngine;

/// <summary>Chooses the ISO length of a language text and formats the raw text for its consumer.</summary>
public interface ILanguageCodeFormatter
{
    /// <summary>The ISO length whose raw text <see cref="Format"/> receives.</summary>
    ELanguageIsoStandard GetStandard();

    /// <summary>Turns the raw, lower-case ISO text into the form the consumer expects.</summary>
    string Format(string raw);
}
