using ZelkorEngine;

namespace UI.Tooltips;

/// <summary>Shows a floating tooltip; with <see cref="UseLocalizations"/> the content is a translation key formatted with the arguments.</summary>
public sealed class CSignalTooltip : IEventBusSignal
{
    public CSignalTooltip(string content, bool useLocalizations, params object[] localizationArgs)
    {
        Content = content;
        UseLocalizations = useLocalizations;
        LocalizationArgs = localizationArgs;
    }

    public string Content { get; }

    public bool UseLocalizations { get; }

    public object[] LocalizationArgs { get; }
}
