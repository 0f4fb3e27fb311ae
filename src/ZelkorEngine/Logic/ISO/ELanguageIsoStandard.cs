namespace ZelkorEngine;

/// <summary>Which ISO code length a language text is written in.</summary>
public enum ELanguageIsoStandard
{
    None = 0,
    TwoLetters_ISO6391 = 1,
    ThreeLetters_ISO6392 = 2,
}
