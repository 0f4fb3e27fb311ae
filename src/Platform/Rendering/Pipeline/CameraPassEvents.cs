namespace Selk.Platform.Rendering;

/// <summary>The moments of a camera's frame that passes run at.</summary>
public static class CameraPassEvents
{
    /// <summary>Before the post-processing.</summary>
    public const int BeforePostProcessing = 550;

    /// <summary>After the post-processing: the finished image.</summary>
    public const int AfterPostProcessing = 600;
}
