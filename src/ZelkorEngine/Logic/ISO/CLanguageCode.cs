namespace ZelkorEngine;

/// <summary>One language with its lower-case two- and three-letter ISO texts.</summary>
public sealed record CLanguageCode(ELanguageCode Code, string TwoCharName, string ThreeCharName);
