using Selk.Platform.Rendering;

namespace ZelkorEngine;

/// <summary>
/// Tilt-shift depth of field for game cameras: a renderer feature whose pass, after post-processing, blurs the
/// camera image and blends it over a band at the bottom and one at the top of the screen. Only cameras with
/// post-processing on get the pass.
/// </summary>
public sealed class CDepthOfFieldRenderFeature : IRenderFeature, IDisposable
{
    /// <summary>The settings (set in the editor).</summary>
    public CDepthOfFieldRenderPass.CData? _settings = new();

    private CDepthOfFieldRenderPass? _renderPass;

    /// <summary>The pass, once <see cref="Create"/> has made it.</summary>
    public CDepthOfFieldRenderPass? RenderPass => _renderPass;

    /// <summary>With settings present, makes the pass and sets it to run after post-processing.</summary>
    public void Create()
    {
        if (_settings is null)
        {
            return;
        }

        _renderPass?.Dispose();
        _renderPass = new CDepthOfFieldRenderPass(_settings) { RenderPassEvent = CameraPassEvents.AfterPostProcessing };
    }

    /// <inheritdoc />
    public void AddRenderPasses(Camera camera, RenderPassQueue passes)
    {
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(passes);
        if (_renderPass is not null && camera.PostProcessing)
        {
            passes.Enqueue(_renderPass);
        }
    }

    /// <summary>Disposes the pass.</summary>
    public void Dispose() => Dispose(true);

    /// <summary>Disposes the pass: its material, its mesh and all 32 pyramid textures.</summary>
    private void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderPass?.Dispose();
            _renderPass = null;
        }
    }
}
