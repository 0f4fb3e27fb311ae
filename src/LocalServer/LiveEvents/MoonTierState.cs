namespace Selk.LocalServer.LiveEvents;

/// <summary>A moon-mission tier as the player left it: the current line and the tried ones (item ids, 0 for an empty place).</summary>
internal sealed class MoonTierState
{
    public List<int> Line { get; set; } = new();

    public List<List<int>> Attempts { get; set; } = new();
}
