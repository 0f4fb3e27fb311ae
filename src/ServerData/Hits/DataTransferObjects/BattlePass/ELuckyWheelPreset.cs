namespace ServerData;

/// <summary>The wheel layout of one spin.</summary>
public enum ELuckyWheelPreset
{
    None = 0,
    Preset1 = 1,
    Preset2 = 2,
    Preset3 = 3,
    Preset4 = 4,
    Preset5 = 5,
    Preset6 = 6,
    Preset7 = 7,
    Preset8 = 8,
    Preset9 = 9,
    Preset10 = 10,
}
