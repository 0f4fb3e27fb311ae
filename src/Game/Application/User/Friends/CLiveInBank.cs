namespace Application.User;

/// <summary>A life a teammate sent, waiting in the player's bank.</summary>
public sealed record CLiveInBank(string LiveUid, string SenderName, long AddTimeInMs);
