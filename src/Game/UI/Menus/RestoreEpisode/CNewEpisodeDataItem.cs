using Selk.Platform.UI;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>What the new-episode card shows: the finished episode, its id name and its finished picture.</summary>
public sealed record CNewEpisodeDataItem(EEpisodeId EpisodeId, string EpisodeName, Sprite? EpisodeIcon) : IPooledViewDataItem;
