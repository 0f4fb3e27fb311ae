using Application.GameModeData;

namespace Game.Tests.Renovation;

/// <summary>The data of a mode by its id only.</summary>
internal sealed class ModeOf(EGameMode id) : IGameModeData
{
    public EGameMode Id { get; } = id;
}
