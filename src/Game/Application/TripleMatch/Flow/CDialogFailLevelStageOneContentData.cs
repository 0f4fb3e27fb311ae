using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;
using UI.Dialogs;
using ZelkorEngine;

namespace Application.TripleMatch.Flow;

/// <summary>The first revive dialog: what a revive gives.</summary>
public sealed class CDialogFailLevelStageOneContentData(EGameFailReason failReason, IReadOnlyList<CBaseTripleMatchBonus> continueBonuses)
    : IDialogContentData, IHasRelevantCurrencies
{
    /// <summary>Why the level failed.</summary>
    public EGameFailReason FailReason { get; } = failReason;

    /// <summary>The bonuses a revive applies, in order.</summary>
    public IReadOnlyList<CBaseTripleMatchBonus> ContinueBonuses { get; } = continueBonuses;

    /// <inheritdoc />
    public EValueEntity[] GetRelevantCurrencies() => [EValueEntity.HardCurrency];
}
