namespace ZelkorEngine;

/// <summary>The outcome of checking a typed name; a bad word is reported as <see cref="InvalidCharacters"/>.</summary>
public enum ENickNameValidationResult
{
    Valid = 0,
    Empty = 1,
    TooShort = 2,
    TooLong = 3,
    InvalidCharacters = 4,
}
