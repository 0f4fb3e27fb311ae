using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A story dialogue ran to its end after <see cref="DurationInMs"/>.</summary>
public sealed class CDialogueFinishedSignal : IEventBusSignal
{
    public CDialogueFinishedSignal(EDialogueId id, int durationInMs)
    {
        Id = id;
        DurationInMs = durationInMs;
    }

    public EDialogueId Id { get; }

    public int DurationInMs { get; }
}
