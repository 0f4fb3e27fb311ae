namespace ZelkorEngine;

/// <summary>The colour of a one-button dialog's button; the layout shows look <c>value − 1</c>, and None shows Blue.</summary>
public enum EButtonColor
{
    None = 0,
    Blue = 1,
    Green = 2,
    Red = 3,
}
