using Selk.Platform.UI;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>One row of the restore-episode list: the task with its translated title, its icon and whether it shows as done.</summary>
public sealed class CRestoreTaskPoolDataItem : IPooledViewDataItem
{
    public CRestoreTaskPoolDataItem(CStaticEpisodeTask task, string title, Sprite? icon, bool isComplete)
    {
        Task = task;
        Title = title;
        Icon = icon;
        IsComplete = isComplete;
    }

    public CStaticEpisodeTask Task { get; set; }

    public string Title { get; set; }

    public Sprite? Icon { get; set; }

    public bool IsComplete { get; set; }
}
