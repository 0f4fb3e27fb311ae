namespace ZelkorEngine;

/// <summary>One country with its upper-case two- and three-letter ISO texts.</summary>
public sealed record CCountryCode(ECountryCode Code, string TwoCharName, string ThreeCharName);
