/*
 * Holds a limit as a constant, compiled into the code that reads it.
 */
namespace ServerData.Configs.General;

/// <summary>Global limits.</summary>
public static class CGlobalConfig
{
    public const int MaxNicknameLength = 15;
}
