namespace Selk.Platform.Motion.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>The flag or trigger is on.</summary>
    If,

    /// <summary>The flag is off.</summary>
    IfNot,

    /// <summary>The number is above the threshold.</summary>
    Greater,

    /// <summary>The number is below the threshold.</summary>
    Less,

    /// <summary>The whole number equals the threshold.</summary>
    Equals,

    /// <summary>The whole number differs from the threshold.</summary>
    NotEqual,
}
