using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>The click side of the triple-match freeze: one use a second; a later use prolongs a running freeze.</summary>
public sealed class CFreezeTimeHandler(IEventBus eventBus, Behaviour parentBehaviour)
    : CTripleMatchCooldownClickSide(eventBus, parentBehaviour, EValueEntity.FreezeTime, AlreadyActiveKey, CooldownSeconds)
{
    /// <summary>The tooltip of a freeze clicked again within its cooldown.</summary>
    public const string AlreadyActiveKey = "Booster.InGame.AlreadyActive";

    /// <summary>Seconds of scaled time between two passed clicks.</summary>
    public const float CooldownSeconds = 1f;
}
