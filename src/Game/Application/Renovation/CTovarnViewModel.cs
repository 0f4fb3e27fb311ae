using Application.Binding;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>The renovation HUD's model: the bindables its counters follow.</summary>
public sealed class CTovarnViewModel
{
    /// <summary>The player's level.</summary>
    public CBindableInt Level { get; } = new(0);

    /// <summary>The lives.</summary>
    public CBindableOwnedLives Lives { get; } = new();

    /// <summary>The hard currency.</summary>
    public CBindableOwnedEntity HardCurrency { get; } = new();

    /// <summary>The visual currency.</summary>
    public CBindableOwnedEntity VisualCurrency { get; } = new();

    /// <summary>The battle-pass tokens.</summary>
    public CBindableCoreBattlePassProgressBar BattlePassTokens { get; } = new();

    /// <summary>The infinity-event tokens.</summary>
    public CBindableInfinityEventProgressBar InfinityEventTokens { get; } = new();

    /// <summary>The count on the restore-episode button's marker.</summary>
    public CBindableInt RestoreEpisodeButtonMarker { get; } = new(0);
}
