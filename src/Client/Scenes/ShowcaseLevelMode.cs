using Application.GameModeData;

namespace Selk.Client.Scenes;

/// <summary>The mode a showcase reports active when its level would have been loaded.</summary>
internal sealed class ShowcaseLevelMode(EGameMode id) : IGameModeData
{
    /// <inheritdoc />
    public EGameMode Id { get; } = id;
}
