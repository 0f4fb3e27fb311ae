using ServerData.ValueEntities;
using UI.Dialogs;
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>Content data of a part without blur, naming the hard currency as relevant.</summary>
internal sealed class NoBlurContentData : IDialogContentData, IHasRelevantCurrencies
{
    public EValueEntity[] GetRelevantCurrencies() => [EValueEntity.HardCurrency];
}
