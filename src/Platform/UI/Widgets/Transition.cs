namespace Selk.Platform.UI;

/// <summary>How a selectable shows its state.</summary>
public enum Transition
{
    /// <summary>It does not.</summary>
    None = 0,

    /// <summary>By tinting its target graphic.</summary>
    ColorTint = 1,

    /// <summary>By swapping its target image's sprite.</summary>
    SpriteSwap = 2,
}
