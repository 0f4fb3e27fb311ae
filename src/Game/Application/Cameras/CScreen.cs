using Selk.Platform.UI;

namespace Application.Cameras;

/// <summary>The screen measured against the game's reference layout of 1890 × 900.</summary>
public static class CScreen
{
    private const float ReferenceWidth = 1890f;
    private const float ReferenceHeight = 900f;

    /// <summary>Screen width over the reference width.</summary>
    public static float ReferenceWidthMod => Screen.Width / ReferenceWidth;

    /// <summary>Screen height over the reference height.</summary>
    public static float ReferenceHeightMod => Screen.Height / ReferenceHeight;

    /// <summary>The reference shape, width over height.</summary>
    public static float ReferenceScreenRaito => 2.1f;

    /// <summary>The screen's shape, width over height.</summary>
    public static float ScreenRaito => (float)Screen.Width / Screen.Height;
}
