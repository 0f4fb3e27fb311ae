namespace ZelkorEngine;

/// <summary>Checks names that players type: length, banned characters, outer spaces and bad words.</summary>
public interface INickNameValidator
{
    /// <summary>The shortest accepted length, in UTF-16 code units.</summary>
    int MinNickNameLength { get; }

    /// <summary>The longest accepted length, in UTF-16 code units.</summary>
    int MaxNickNameLength { get; }

    /// <summary>Whether the finished name passes every check.</summary>
    bool IsNickNameValid(string nickName);

    /// <summary>Whether a name being typed passes, without the minimum length and outer-space rules.</summary>
    bool IsNicknameValidAllowShort(string nickName);

    /// <summary>The first failing check of a finished name, or <see cref="ENickNameValidationResult.Valid"/>.</summary>
    ENickNameValidationResult GetValidationResult(string nickName);
}
