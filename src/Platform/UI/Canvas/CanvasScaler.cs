using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>
/// Sets the scale factor of the canvas on its object. Scaling with the screen, the factor is
/// 2^lerp(log2(width / reference width), log2(height / reference height), match): match 0 follows the width,
/// 1 the height. The game's reference screen is 1890 × 900 (landscape); its menus match the height
/// (<see cref="MenuMatch"/>) and its heads-up displays weigh both sides equally (<see cref="HudMatch"/>).
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    /// <summary>The game's reference resolution.</summary>
    public static readonly Vector2 GameReferenceResolution = new(1890f, 900f);

    /// <summary>Match weight of the menu canvases: the height decides.</summary>
    public const float MenuMatch = 1f;

    /// <summary>Match weight of the heads-up canvases: width and height weigh the same.</summary>
    public const float HudMatch = 0.5f;

    private float _match = MenuMatch;

    /// <summary>Constant or following the screen.</summary>
    public ScaleMode UiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;

    /// <summary>The resolution the layout was made for.</summary>
    public Vector2 ReferenceResolution { get; set; } = GameReferenceResolution;

    /// <summary>0 follows the width, 1 the height, between blends them (clamped to 0–1).</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set => _match = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The factor used in <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>The canvas's rect (the window divided by the factor).</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The factor for a window of <paramref name="screen"/> pixels.</summary>
    public float FactorFor(Vector2 screen)
    {
        if (UiScaleMode == ScaleMode.ConstantPixelSize)
        {
            return ScaleFactor;
        }

        var reference = ReferenceResolution;
        if (reference.X <= 0f || reference.Y <= 0f || screen.X <= 0f || screen.Y <= 0f)
        {
            return 1f;
        }

        var logWidth = MathF.Log2(screen.X / reference.X);
        var logHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * _match));
    }

    /// <summary>Sets the factor of the canvas on this object for the current window.</summary>
    internal void Apply(Canvas canvas, Vector2 screen) => canvas.ScaleFactor = FactorFor(screen);
}
