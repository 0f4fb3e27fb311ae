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

    /// <summary>By playing the state's animation; the toolkit's own selectables show nothing for it.</summary>
    Animation = 3,
}
