namespace ServiceEngine.Ads;

/// <summary>The play in progress; <see cref="StartTime"/> is the UTC time the command was made, before the advert showed.</summary>
public sealed record CPlayAdCommand(EAdUnit Unit, ICustomAdData? CustomData, DateTime StartTime);
