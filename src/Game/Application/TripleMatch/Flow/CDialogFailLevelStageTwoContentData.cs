using ServerData.Configs.CoreGame;
using ServerData.ValueEntities;
using UI.Dialogs;
using ZelkorEngine;

namespace Application.TripleMatch.Flow;

/// <summary>The second revive dialog: what giving up costs, in two lines.</summary>
public sealed class CDialogFailLevelStageTwoContentData(EGameFailReason failReason, ILevelLossData[] lossesFirstLine, ILevelLossData[] lossesSecondLine)
    : IDialogContentData, IHasRelevantCurrencies
{
    /// <summary>Why the level failed.</summary>
    public EGameFailReason FailReason { get; } = failReason;

    /// <summary>Life, win streak and super flashes.</summary>
    public ILevelLossData[] LossesFirstLine { get; } = lossesFirstLine;

    /// <summary>The live events a loss spoils.</summary>
    public ILevelLossData[] LossesSecondLine { get; } = lossesSecondLine;

    /// <inheritdoc />
    public EValueEntity[] GetRelevantCurrencies() => FailReason == EGameFailReason.UserClosedGame ? [] : [EValueEntity.HardCurrency];
}
