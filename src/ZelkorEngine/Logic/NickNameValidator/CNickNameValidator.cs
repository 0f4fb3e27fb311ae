namespace ZelkorEngine;

/// <summary>Name checks with fixed length limits over a shared bad-words filter.</summary>
public sealed class CNickNameValidator : INickNameValidator
{
    private static readonly HashSet<char> BannedCharacters =
        ['<', '>', '"', '%', ';', '\'', ')', '(', '&', '\n', '\t', '\r', '\\'];

    private readonly CBadWordsFilter _badWordsFilter;

    /// <summary>A validator accepting lengths from <paramref name="minNickNameLength"/> to <paramref name="maxNickNameLength"/>.</summary>
    public CNickNameValidator(int minNickNameLength, int maxNickNameLength, CBadWordsFilter badWordsFilter)
    {
        MinNickNameLength = minNickNameLength;
        MaxNickNameLength = maxNickNameLength;
        _badWordsFilter = badWordsFilter;
    }

    /// <inheritdoc />
    public int MinNickNameLength { get; }

    /// <inheritdoc />
    public int MaxNickNameLength { get; }

    /// <inheritdoc />
    public bool IsNickNameValid(string nickName) => GetValidationResult(nickName) == ENickNameValidationResult.Valid;

    /// <inheritdoc />
    public bool IsNicknameValidAllowShort(string nickName) =>
        GetValidationResultAllowShort(nickName) == ENickNameValidationResult.Valid;

    /// <inheritdoc />
    public ENickNameValidationResult GetValidationResult(string nickName) => Validate(nickName, finished: true);

    /// <summary>The check while typing: no minimum length and no outer-space rule, so a name may end in a space.</summary>
    public ENickNameValidationResult GetValidationResultAllowShort(string nickName) => Validate(nickName, finished: false);

    // The bad-word check comes first, so a bad word that is also too short is reported as a bad word.
    private ENickNameValidationResult Validate(string nickName, bool finished)
    {
        nickName ??= string.Empty;
        if (!_badWordsFilter.IsWorldWalid(nickName))
            return ENickNameValidationResult.InvalidCharacters;
        if (string.IsNullOrWhiteSpace(nickName))
            return ENickNameValidationResult.Empty;
        if (finished && nickName.Length < MinNickNameLength)
            return ENickNameValidationResult.TooShort;
        if (nickName.Length > MaxNickNameLength)
            return ENickNameValidationResult.TooLong;
        if (finished && (nickName.StartsWith(' ') || nickName.EndsWith(' ')))
            return ENickNameValidationResult.InvalidCharacters;
        return HasBannedCharacter(nickName) ? ENickNameValidationResult.InvalidCharacters : ENickNameValidationResult.Valid;
    }

    private static bool HasBannedCharacter(string text)
    {
        foreach (var c in text)
        {
            if (BannedCharacters.Contains(c))
                return true;
        }

        return false;
    }
}
