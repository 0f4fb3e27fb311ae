namespace Application.TripleMatch.Particles;

/// <summary>The level's pooled particle effects.</summary>
public enum EParticle
{
    /// <summary>None.</summary>
    None = 0,

    /// <summary>A lightning strike.</summary>
    LightingStrike = 1,

    /// <summary>The alarm clock.</summary>
    AlarmClock = 2,

    /// <summary>An expired lightning.</summary>
    LightingExpired = 3,

    /// <summary>A battle-pass item claimed.</summary>
    CoreBattlePassItemClaim = 4,

    /// <summary>An infinity-event item claimed.</summary>
    InfinityEventItemClaim = 5,

    /// <summary>The level clock's trail.</summary>
    CoreGameClockTrail = 6,

    /// <summary>A flying special item's trail.</summary>
    SpecialItemTrail = 7,
}
