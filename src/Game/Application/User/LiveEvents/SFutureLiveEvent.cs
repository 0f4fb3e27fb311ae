using ServerData;

namespace Application.User;

/// <summary>An event the server has announced but not generated yet.</summary>
public readonly record struct SFutureLiveEvent(ELiveEventId Id, int UnlockLevel, long GenerationTimeInMs);
