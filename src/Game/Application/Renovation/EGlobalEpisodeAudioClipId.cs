namespace Application.Renovation;

/// <summary>The workshop sounds an episode task can ask the renovation scene for.</summary>
public enum EGlobalEpisodeAudioClipId
{
    None = 0,
    AirWrench_01 = 1,
    AirWrench_02 = 2,
    AirWrench_03 = 3,
    AirWrench_04 = 4,
    AirWrench_MountWheel = 5,
    CraneLift = 6,
    Polish = 7,
    SprayPaint = 8,
    SprayPaint_Short = 9,
    CarWash = 10,
    MountPart_01 = 11,
    MountPart_02 = 12,
    CarShake = 13,
    Hydraulics = 14,
}
