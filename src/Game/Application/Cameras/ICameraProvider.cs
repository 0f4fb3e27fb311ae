using Selk.Platform.Rendering;

namespace Application.Cameras;

/// <summary>Gives the camera of the current game-mode scene.</summary>
public interface ICameraProvider
{
    Camera Camera { get; }
}
