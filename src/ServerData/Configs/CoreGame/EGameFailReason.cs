namespace ServerData.Configs.CoreGame;

/// <summary>Why a puzzle level was lost.</summary>
public enum EGameFailReason
{
    None = 0,
    OutOfSpace = 1,
    TimeRunOut = 2,
    UserClosedGame = 3,
}
