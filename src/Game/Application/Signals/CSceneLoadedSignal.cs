/*
 * Tells event-bus listeners that a scene has loaded; the id is the only payload, so a listener
 * interested in one scene must compare it.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The scene manager loaded one scene.</summary>
public sealed class CSceneLoadedSignal : IEventBusSignal
{
    public CSceneLoadedSignal(ESceneId id)
    {
        Id = id;
    }

    public ESceneId Id { get; }
}
