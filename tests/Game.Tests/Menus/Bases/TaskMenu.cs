/*
 * Counts ResetTask calls and refuses the manager's own escape, so resets seen by a test come from
 * the episode-task base.
 */
using UI.Menus;

namespace Game.Tests.Menus.Bases;

/// <summary>An episode-task menu counting its resets.</summary>
public sealed class TaskMenu : CEpisodeTaskMenu<TaskMenu>
{
    public int Resets { get; private set; }

    public override int Id => (int)EMenuId.SelectEpisodePart;

    public override bool CanBeClosedByEscape() => false;

    public override void ConfirmTask()
    {
    }

    public override void ResetTask() => Resets++;
}
