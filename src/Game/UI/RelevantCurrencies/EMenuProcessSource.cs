namespace UI.RelevantCurrencies;

/// <summary>Why the counters are placed again.</summary>
public enum EMenuProcessSource
{
    RelevantCurrenciesChanged = 0,
    StartingMenu = 1,
    ClosingMenu = 2,
}
