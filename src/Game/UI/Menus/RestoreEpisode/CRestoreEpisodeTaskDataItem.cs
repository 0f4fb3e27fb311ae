using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>What a task card shows: the task's localised title and its icon.</summary>
public sealed record CRestoreEpisodeTaskDataItem(string TaskName, Sprite? TaskIcon) : IPooledViewDataItem;
