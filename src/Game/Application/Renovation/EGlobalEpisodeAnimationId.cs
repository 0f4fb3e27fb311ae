namespace Application.Renovation;

/// <summary>The shakes of the whole set an episode task can ask the renovation scene for.</summary>
public enum EGlobalEpisodeAnimationId
{
    None = 0,
    ShakeL = 1,
    ShakeR = 2,
    ShakeTop = 3,
    ShakeTopFront = 4,
    ShakeTopBack = 5,
    ShakeL_WithMotor = 6,
    ShakeR_WithMotor = 7,
    ShakeTop_WithMotor = 8,
    ShakeTopFront_WithMotor = 9,
    ShakeTopBack_WithMotor = 10,
}
