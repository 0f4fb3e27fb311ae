using Application.Signals;

namespace UI.Buttons;

/// <summary>The settings button: a click sends <see cref="CSettingsButtonClickedSignal"/>; the routing and the mode decide what opens.</summary>
public sealed class CSettingsButton : CButtonSignalBase<CSettingsButtonClickedSignal>
{
}
