using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.RelevantCurrencies;

/// <summary>The holder drawn above every menu, into which the counters of a menu's relevant currencies are lifted.</summary>
public class CRelevantCurrenciesUpperHolder : Behaviour, IConstructable
{
    /// <summary>Its own rectangle.</summary>
    public RectTransform RectTransform { get; private set; } = null!;

    /// <inheritdoc />
    public void Construct() => RectTransform = (RectTransform)Transform;
}
