using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Chooses the board camera's orthographic size from the screen's shape once, when created: 5.8 at 4:3 and
/// narrower, 4.65 at 16:9 and wider, linear between.
/// </summary>
public sealed class CGoodsSortCameraFitter : Behaviour
{
    /// <summary>Width over height of a 4:3 screen.</summary>
    public const float NarrowAspect = 1.3333334f;

    /// <summary>From 4:3 to 16:9.</summary>
    public const float AspectRange = 0.44444442f;

    /// <summary>Orthographic size at 4:3 and narrower.</summary>
    public const float NarrowSize = 5.8f;

    /// <summary>Orthographic size at 16:9 and wider.</summary>
    public const float WideSize = 4.65f;

    /// <summary>The orthographic size for a screen of width over height <paramref name="aspect"/>.</summary>
    public static float SizeForAspect(float aspect) => CMath.Lerp(NarrowSize, WideSize, (aspect - NarrowAspect) / AspectRange);

    /// <summary>Sets the size of the camera on this object from the screen's shape in pixels.</summary>
    public void RecalculateSize()
    {
        var camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"'{Name}' has no camera component");
        if (Screen.Height > 0)
        {
            camera.OrthographicSize = SizeForAspect((float)Screen.Width / Screen.Height);
        }
    }

    /// <inheritdoc />
    protected override void Awake() => RecalculateSize();
}
