using ServerData.Dto;

namespace Selk.Client.Scenes;

/// <summary>What a level HUD showcase does once its level has started: its player, and its steps frame by frame.</summary>
internal interface ILevelHudShow
{
    /// <summary>The player the level is played by.</summary>
    CUserDto Player { get; }

    /// <summary>The seconds the countdown is held at, <paramref name="frame"/> frames after the start; null leaves it to the level's timer.</summary>
    long? SecondsShown(int frame);

    /// <summary>Runs one frame, <paramref name="frame"/> frames after the level's start.</summary>
    void Drive(LevelHudSceneDriver driver, int frame);
}
