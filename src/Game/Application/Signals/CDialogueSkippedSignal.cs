/*
 * Records how far a dialogue got and how long it ran before the skip, where
 * CDialogueFinishedSignal carries only the id and the duration.
 */
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A story dialogue was skipped at command <see cref="CurrentDialogueCommandsIndex"/> of <see cref="CurrentDialogueCommandsCount"/>.</summary>
public sealed class CDialogueSkippedSignal : IEventBusSignal
{
    /// <summary>
    /// The last three parameters are all ints, so the compiler accepts them in any order: pass
    /// index, then count, then milliseconds.
    /// </summary>
    public CDialogueSkippedSignal(EDialogueId dialogueId, int currentDialogueCommandsIndex, int currentDialogueCommandsCount, int durationInMs)
    {
        DialogueId = dialogueId;
        CurrentDialogueCommandsIndex = currentDialogueCommandsIndex;
        CurrentDialogueCommandsCount = currentDialogueCommandsCount;
        DurationInMs = durationInMs;
    }

    public EDialogueId DialogueId { get; }

    public int CurrentDialogueCommandsIndex { get; }

    public int CurrentDialogueCommandsCount { get; }

    public int DurationInMs { get; }
}
