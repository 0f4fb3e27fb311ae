using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>The click side of the triple-match shuffle: one use every five seconds.</summary>
public sealed class CShuffleHandler(IEventBus eventBus, Behaviour parentBehaviour)
    : CTripleMatchCooldownClickSide(eventBus, parentBehaviour, EValueEntity.Shuffle, CooldownActiveKey, CooldownSeconds)
{
    /// <summary>The tooltip of a shuffle clicked again within its cooldown.</summary>
    public const string CooldownActiveKey = "TripleMatch.Tooltip.Booster.ShuffleCooldownActive";

    /// <summary>Seconds of scaled time between two passed clicks.</summary>
    public const float CooldownSeconds = 5f;
}
