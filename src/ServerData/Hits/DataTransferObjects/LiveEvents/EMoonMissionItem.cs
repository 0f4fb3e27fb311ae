namespace ServerData;

/// <summary>The coloured items of the moon mission.</summary>
public enum EMoonMissionItem
{
    None = 0,
    Blue = 1,
    Yellow = 2,
    Red = 3,
    LightBlue = 4,
    Green = 5,
    Purple = 6,
    Orange = 7,
    Pink = 8,
}
