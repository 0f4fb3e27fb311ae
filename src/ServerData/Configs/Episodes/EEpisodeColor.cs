namespace ServerData.Configs.Episodes;

/// <summary>Colour offered by a colour or decal task; the values from BlueDark on have six digits.</summary>
public enum EEpisodeColor
{
    None = 0,
    White = 10001,
    Black = 10002,
    RedLight = 10003,
    RedDark = 10004,
    YellowLight = 10005,
    YellowDark = 10006,
    OrangeLight = 10007,
    OrangeDark = 10008,
    BlueLight = 10009,
    BlueDark = 100010,
    GreenLight = 100011,
    GreenDark = 100012,
    Purple = 100013,
    GreyLight = 100014,
    Brown = 100015,
    PinkLight = 100016,
    PinkDark = 100017,
    Beige = 100018,
    NavyBlue = 100019,
    GreyDark = 100020,
}
