using Selk.Platform.Rendering;

namespace ZelkorEngine;

/// <summary>
/// Blurs a render texture down and up a Kawase pyramid of temporary textures; holds its last result until it is
/// released. Owned by an effect component as a child framework component.
/// </summary>
public sealed class CBlurTexture : IConstructable
{
    private static readonly int PixelOffsetId = Shader.PropertyToID("_PixelOffset");

    /// <summary>Whether the owner publishes the blurred texture (set in the editor).</summary>
    public bool _enabled = true;

    /// <summary>Steps down and up the pyramid (set in the editor).</summary>
    public int _iterations = 4;

    /// <summary>The sampling distance written to "_PixelOffset" (set in the editor).</summary>
    public float _pixelOffset = 1.5f;

    private Material? _material;
    private RenderTexture? _blurTexture;

    /// <summary>Whether the owner publishes the blurred texture.</summary>
    public bool Enabled => _enabled;

    /// <summary>The last result, or null once released.</summary>
    public RenderTexture? BlurTexture => _blurTexture;

    /// <summary>Makes the blur material.</summary>
    public void Construct() => _material ??= new Material(Shader.Find("Hidden/ZelkorEngine/BlurKawase")) { Name = "CBlurTexture" };

    /// <summary>
    /// Halves the input <c>_iterations</c> times (the first half copy always), then doubles back as many times,
    /// each step a Kawase blur; the last texture is the result, owned by the blur until released.
    /// </summary>
    public RenderTexture Apply(RenderTexture originalInput)
    {
        ArgumentNullException.ThrowIfNull(originalInput);
        Construct();
        var material = _material!;
        TryReleaseBlurTexture();
        material.SetFloat(PixelOffsetId, _pixelOffset);

        var w = Math.Max(1, originalInput.Width / 2);
        var h = Math.Max(1, originalInput.Height / 2);
        var current = CRenderTexture.GetTemporary(w, h, 0, 1);
        CGraphics.Blit(originalInput, current, material, 0, true);
        for (var i = 0; i < _iterations - 1; i++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            current = Step(current, w, h, material);
        }

        for (var i = 0; i < _iterations; i++)
        {
            w *= 2;
            h *= 2;
            current = Step(current, w, h, material);
        }

        _blurTexture = current;
        return current;
    }

    /// <summary>Gives the last result back to the pool and forgets it.</summary>
    public void TryReleaseBlurTexture()
    {
        CRenderTexture.TryReleaseTemporary(_blurTexture);
        _blurTexture = null;
    }

    /// <summary>Releases the result after the frame that used it.</summary>
    public void OnRenderCompleted() => TryReleaseBlurTexture();

    private static RenderTexture Step(RenderTexture current, int w, int h, Material material)
    {
        var next = CRenderTexture.GetTemporary(w, h, 0, 1);
        CGraphics.Blit(current, next, material, 0, true);
        CRenderTexture.TryReleaseTemporary(current);
        return next;
    }
}
