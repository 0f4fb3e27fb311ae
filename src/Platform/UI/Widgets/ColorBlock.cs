using Selk.Platform.Maths;

namespace Selk.Platform.UI;

/// <summary>The tints of a selectable's five states, a multiplier and the fade time.</summary>
public record struct ColorBlock(Color NormalColor, Color HighlightedColor, Color PressedColor, Color SelectedColor, Color DisabledColor, float ColorMultiplier, float FadeDuration)
{
    /// <summary>White, light grey when highlighted or selected, darker when pressed, faded when disabled; ×1, 0.1 s.</summary>
    public static ColorBlock DefaultColorBlock => new(
        Color.White,
        new Color(0.9608f, 0.9608f, 0.9608f),
        new Color(0.7843f, 0.7843f, 0.7843f),
        new Color(0.9608f, 0.9608f, 0.9608f),
        new Color(0.7843f, 0.7843f, 0.7843f, 0.502f),
        1f,
        0.1f);
}
