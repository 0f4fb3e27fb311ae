namespace UI.Signals;

/// <summary>Where the battle-pass token bar is shown.</summary>
public enum EProgressBarPlacement
{
    BattlePass = 0,
    HUD = 1,
}
