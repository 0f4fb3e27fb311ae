namespace Application.GameModeData;

/// <summary>The data of the state before any mode was loaded.</summary>
public sealed class CNullGameMode : IGameModeData
{
    public EGameMode Id => EGameMode.None;

    /// <summary>No level has started: always 0.</summary>
    public long ServerStartTimeInMs => 0;
}
