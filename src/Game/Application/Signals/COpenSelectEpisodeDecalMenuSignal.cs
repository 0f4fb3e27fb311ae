using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the decal chooser of an episode task: the decals and the colours offered, and the ones selected now.</summary>
public sealed class COpenSelectEpisodeDecalMenuSignal : IEventBusSignal
{
    public COpenSelectEpisodeDecalMenuSignal(List<EEpisodeDecalId> decalsToDisplay, List<EEpisodeColor> colorsToDisplay, EEpisodeDecalId selectedDecal, EEpisodeColor selectedColor, bool isReverseConstruction)
    {
        DecalsToDisplay = decalsToDisplay;
        ColorsToDisplay = colorsToDisplay;
        SelectedDecal = selectedDecal;
        SelectedColor = selectedColor;
        IsReverseConstruction = isReverseConstruction;
    }

    public List<EEpisodeDecalId> DecalsToDisplay { get; }

    public List<EEpisodeColor> ColorsToDisplay { get; }

    public EEpisodeDecalId SelectedDecal { get; }

    public EEpisodeColor SelectedColor { get; }

    public bool IsReverseConstruction { get; }
}
