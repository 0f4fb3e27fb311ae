using Application.Binding;
using ZelkorEngine;

namespace Application.GameModeData;

/// <summary>One booster slot of a level HUD.</summary>
public sealed class CBoosterItemData : IPooledViewDataItem
{
    public CBoosterItemData(CBindableOwnedEntity entity, bool locked, bool onCooldown, int unlockLevel)
    {
        Entity = entity;
        Locked = new CBindablePrimitive<bool>(locked);
        OnCooldown = new CBindablePrimitive<bool>(onCooldown);
        UnlockLevel = unlockLevel;
    }

    /// <summary>Bound to the player's owned booster entity.</summary>
    public CBindableOwnedEntity Entity { get; }

    public CBindablePrimitive<bool> Locked { get; }

    public CBindablePrimitive<bool> OnCooldown { get; }

    public int UnlockLevel { get; }
}
