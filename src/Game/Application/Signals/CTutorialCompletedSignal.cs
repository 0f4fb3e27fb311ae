/*
 * Serves all tutorial types with one signal class, so a listener that cares about a single
 * tutorial has to compare TutorialType itself.
 */
using ServerData;
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A tutorial was completed.</summary>
public sealed class CTutorialCompletedSignal : IEventBusSignal
{
    public CTutorialCompletedSignal(ETutorialType tutorialType)
    {
        TutorialType = tutorialType;
    }

    public ETutorialType TutorialType { get; }
}
