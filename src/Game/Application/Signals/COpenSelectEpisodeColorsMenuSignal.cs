using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the colour chooser of an episode task with these colours, one of them selected.</summary>
public sealed class COpenSelectEpisodeColorsMenuSignal : IEventBusSignal
{
    public COpenSelectEpisodeColorsMenuSignal(List<EEpisodeColor> colorsToDisplay, EEpisodeColor selectedColor, bool isReverseConstruction)
    {
        ColorsToDisplay = colorsToDisplay;
        SelectedColor = selectedColor;
        IsReverseConstruction = isReverseConstruction;
    }

    public List<EEpisodeColor> ColorsToDisplay { get; }

    public EEpisodeColor SelectedColor { get; }

    public bool IsReverseConstruction { get; }
}
