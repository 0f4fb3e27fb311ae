using Application.GameModeData;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>One game mode: its frame-rate limit and the scenes it loads, in load order.</summary>
public sealed class CGameModeConfig : CResourceConfigBase<EGameMode>
{
    /// <summary>The mode.</summary>
    public EGameMode _id;

    /// <summary>The frame rate the mode is limited to.</summary>
    public int _fpsLimit;

    /// <summary>The mode's scenes, in load order.</summary>
    public ESceneId[] _scenes = [];

    /// <inheritdoc />
    public override EGameMode Id => _id;

    /// <summary>The frame rate the mode is limited to.</summary>
    public int FpsLimit => _fpsLimit;

    /// <summary>The mode's scenes, in load order.</summary>
    public IReadOnlyList<ESceneId> Scenes => _scenes;
}
