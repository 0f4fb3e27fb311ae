namespace ServerData;

/// <summary>Which lucky wheel.</summary>
public enum ELuckyWheelType
{
    None = 0,
    Type1 = 1,
}
