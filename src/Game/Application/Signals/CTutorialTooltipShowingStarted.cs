using ZelkorEngine;

namespace Application.Signals;

/// <summary>The tutorial tooltip started to show the text of this key.</summary>
public sealed class CTutorialTooltipShowingStarted : IEventBusSignal
{
    public CTutorialTooltipShowingStarted(string langKey)
    {
        LangKey = langKey;
    }

    public string LangKey { get; }
}
