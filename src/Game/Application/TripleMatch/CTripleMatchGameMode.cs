using Application.GameModeData;
using Application.GameModes;

namespace Application.TripleMatch;

/// <summary>The typed access to the running triple-match level's data; valid only while triple match is the current mode.</summary>
public sealed class CTripleMatchGameMode : IGameMode<CTripleMatchGameModeData>
{
    private readonly IGameModeManager _gameModeManager;

    /// <summary>Creates the access over the manager.</summary>
    public CTripleMatchGameMode(IGameModeManager gameModeManager) => _gameModeManager = gameModeManager;

    /// <inheritdoc />
    public CTripleMatchGameModeData GameModeData => _gameModeManager.GetGameModeData<CTripleMatchGameModeData>();
}
