using Selk.Platform.Maths;
using Selk.Platform.Rendering;

namespace Selk.Client.Scenes;

/// <summary>
/// Shows a Kawase-blurred copy of a camera's image in a corner of the window: a pass after the camera's
/// post-processing blurs its image down and up a pyramid of temporary textures, and a canvas drawer shows the result.
/// </summary>
internal sealed class BlurredCopy : ICameraPass, ICanvasDrawer
{
    private readonly Material _blur = new(Shader.Find("Hidden/ZelkorEngine/BlurKawase"));
    private readonly RenderTexture[] _chain;
    private readonly int _iterations;
    private RenderTexture? _result;

    public BlurredCopy(int iterations, float pixelOffset)
    {
        _iterations = iterations;
        _chain = new RenderTexture[(iterations * 2) + 1];
        _blur.SetFloat(ShaderIds.PixelOffset, pixelOffset);
    }

    /// <summary>Where the copy is drawn, in pixels from the bottom-left.</summary>
    public Rect Area { get; set; }

    /// <inheritdoc />
    public int PassEvent => CameraPassEvents.AfterPostProcessing;

    /// <inheritdoc />
    public int CanvasOrder => 0;

    /// <inheritdoc />
    public void Execute(in CameraPassContext context)
    {
        if (_result is not null)
        {
            RenderTexture.ReleaseTemporary(_result);
        }

        var width = context.Color.Width;
        var height = context.Color.Height;
        Texture current = context.Color;
        var taken = 0;
        for (var i = 0; i < _iterations; i++)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            current = Step(current, width, height, ref taken);
        }

        for (var i = 0; i < _iterations; i++)
        {
            width *= 2;
            height *= 2;
            current = Step(current, width, height, ref taken);
        }

        // Every level but the last goes back to the pool; the last is shown until the next frame's pass.
        for (var i = 0; i < taken - 1; i++)
        {
            RenderTexture.ReleaseTemporary(_chain[i]);
        }

        _result = _chain[taken - 1];
    }

    /// <inheritdoc />
    public void DrawCanvas(IRenderBackend backend)
    {
        if (_result is not null)
        {
            Graphics.DrawTexture(Area, _result);
        }
    }

    private Texture Step(Texture source, int width, int height, ref int taken)
    {
        var next = RenderTexture.GetTemporary(width, height);
        Graphics.Blit(source, next, _blur);
        _chain[taken++] = next;
        return next;
    }
}
