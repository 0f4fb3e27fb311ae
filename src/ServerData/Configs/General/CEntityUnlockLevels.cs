namespace ServerData.Configs.General;

/// <summary>The player levels from which the boosters and pre-level boosters may be used.</summary>
public static class CEntityUnlockLevels
{
    public const int MagnetUnlockLevel = 3;
    public const int UndoMoveUnlockLevel = 5;
    public const int ShuffleUnlockLevel = 7;
    public const int FreezeTimeUnlockLevel = 9;
    public const int FlashPreBoosterUnlockLevel = 11;
    public const int ClockPreBoosterUnlockLevel = 13;
    public const int PlusOneSlotPreBoosterUnlockLevel = 16;
    public const int StarMultiplierPreBoosterUnlockLevel = 16;
}
