namespace Application.Cameras;

/// <summary>The camera of a game-mode scene.</summary>
public class CGameCamera : CBaseCamera
{
}
