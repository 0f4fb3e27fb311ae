namespace ZelkorEngine;

/// <summary>The rule of one column: the quote it must be enclosed in, the keywords counted in it and the characters it may not hold.</summary>
public readonly record struct SColumnConstraints(
    IValidationChecker Checker, EColumnType Type, char MandatoryStartEndCharacter, SKeyWord[] AllowedKeyWords, char[] ForbiddenCharacters);
