/*
 * Holds the feature's two thresholds as constants, compiled into their readers.
 */
namespace ServerData.Configs.General;

/// <summary>The super-flashes feature.</summary>
public static class CSuperFlashesConfig
{
    public const int RequiredWinStreakCount = 10;
    public const int UnlockLevel = 120;
}
