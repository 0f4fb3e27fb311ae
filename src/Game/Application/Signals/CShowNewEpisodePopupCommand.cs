namespace Application.Signals;

/// <summary>Task request: announce the episode finished last, if any; completes when the card has gone.</summary>
public sealed class CShowNewEpisodePopupCommand
{
}
