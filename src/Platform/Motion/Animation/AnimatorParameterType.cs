namespace Selk.Platform.Motion.Animation;

/// <summary>The kinds of animator parameters.</summary>
public enum AnimatorParameterType
{
    /// <summary>A float.</summary>
    Float,

    /// <summary>A whole number.</summary>
    Int,

    /// <summary>A flag.</summary>
    Bool,

    /// <summary>A flag that a transition using it clears.</summary>
    Trigger,
}
