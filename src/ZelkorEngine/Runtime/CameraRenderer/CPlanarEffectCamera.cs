using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace ZelkorEngine;

/// <summary>The extra cameras of the planar effects: made under their component and set up before each render.</summary>
internal static class CPlanarEffectCamera
{
    /// <summary>A new child object named <paramref name="name"/> holding a camera that renders only when asked.</summary>
    public static Camera Create(string name, Transform parent)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        var camera = obj.AddComponent<Camera>();
        camera.Enabled = false;
        return camera;
    }

    /// <summary>The fixed properties: no multisampling, no HDR, no post-processing, disabled, cleared to opaque black, at <paramref name="depth"/>.</summary>
    public static void ApplyFixedProperties(Camera camera, float depth)
    {
        camera.AllowMsaa = false;
        camera.AllowHdr = false;
        camera.PostProcessing = false;
        camera.Enabled = false;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0f, 0f, 0f, 1f);
        camera.Depth = depth;
    }

    /// <summary>max(0.1, multiplier × the render scale of the world's quality settings).</summary>
    public static float ResolutionScale(RenderWorld render, float multiplier) => MathF.Max(0.1f, multiplier * render.Quality.RenderScale);
}
