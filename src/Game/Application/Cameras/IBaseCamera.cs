namespace Application.Cameras;

/// <summary>A scene camera whose drawing can be blanked and restored.</summary>
public interface IBaseCamera
{
    /// <summary>Draws nothing, without post-processing.</summary>
    void DisableRenderingMask();

    /// <summary>Draws its default layers again, with post-processing.</summary>
    void ResetRenderingMask();
}
