namespace Selk.Platform.Rendering;

/// <summary>
/// Work on a camera's finished image, after its post-processing (event <see cref="CameraPassEvents.AfterPostProcessing"/>):
/// the pass may read <see cref="CameraPassContext.Color"/> and blit into it; what it holds afterwards is shown.
/// Add one with <see cref="Camera.AddPass"/>.
/// </summary>
public interface ICameraPass
{
    /// <summary>When the pass runs; passes run in order of it.</summary>
    int PassEvent { get; }

    /// <summary>Runs the pass for one camera's frame; no pass of the backend is open.</summary>
    void Execute(in CameraPassContext context);
}
