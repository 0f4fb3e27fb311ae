using Application.TripleMatch.Items;
using Selk.Platform.Async;
using UI.Pooling;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>Shows the goals list in the pooled column and ends leaving goals on request.</summary>
public class CTripleMatchGoalsBarBinder : CPooledListBinder<CGoalItemData>
{
    /// <summary>After one frame, ends every running recycle at once.</summary>
    public async Task RecycleAll(CancellationToken token)
    {
        var updater = ViewUpdater;
        if (updater is null)
            return;
        try
        {
            await updater.GameObject.World.Loop.Tasks.NextFrame(FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (!token.IsCancellationRequested)
            updater.ForceInstantRecycle();
    }

    /// <summary>Ends every running recycle at once.</summary>
    public Task Reset(CancellationToken token)
    {
        if (!token.IsCancellationRequested)
            ViewUpdater?.ForceInstantRecycle();
        return Task.CompletedTask;
    }
}
