/*
 * Carries the dialogue's id alone; the duration comes with CDialogueFinishedSignal or
 * CDialogueSkippedSignal, which report how the run ended.
 */
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A story dialogue starts.</summary>
public sealed class CDialogueStartedSignal : IEventBusSignal
{
    public CDialogueStartedSignal(EDialogueId dialogueId)
    {
        DialogueId = dialogueId;
    }

    public EDialogueId DialogueId { get; }
}
