/*
 * Replaces three booster handlers with subclasses whose work is a plain wait, so tests of the
 * dispatch can control how long a booster runs. The overrides all end in Run, which notes the name
 * and then waits or throws, with the log, the Fail switch and the duration shared through the
 * owner.
 */
using Application.GameModes.GoodsSort;
using Selk.Platform.Async;

namespace Game.Tests.GoodsSort.Boosters;

/// <summary>Stand-ins for the dispatch's later routines: each run lasts a set time on the loop, or fails after a frame.</summary>
internal sealed class TimedRoutines(FrameTasks tasks, float seconds)
{
    public List<string> Runs { get; } = [];

    public bool Fail { get; set; }

    /// <summary>
    /// Each read makes a new handler, but they all log into the same Runs list.
    /// </summary>
    public CFlashBoosterHandler Flash => new FlashRoutine(this);

    public CShuffleBoosterHandler Shuffle => new ShuffleRoutine(this);

    public CMagicWandBoosterHandler Wand => new WandRoutine(this);

    private async Task Run(string name, CancellationToken ct)
    {
        Runs.Add(name);
        if (Fail)
        {
            // Waiting a frame first makes the failure arrive through the returned task after the
            // caller has gone on, not during the call.
            await tasks.NextFrame(FrameTiming.Update, ct);
            throw new InvalidOperationException($"{name} failed");
        }

        await tasks.DelaySeconds(seconds, false, FrameTiming.Update, ct);
    }

    private sealed class FlashRoutine(TimedRoutines owner) : CFlashBoosterHandler
    {
        public override Task UseFlashBooster(CancellationToken ct) => owner.Run("flash", ct);
    }

    private sealed class ShuffleRoutine(TimedRoutines owner) : CShuffleBoosterHandler
    {
        public override Task Shuffle(CancellationToken ct) => owner.Run("shuffle", ct);
    }

    private sealed class WandRoutine(TimedRoutines owner) : CMagicWandBoosterHandler
    {
        public override bool IsValid => true;

        public override Task UseMagicWand(CancellationToken ct) => owner.Run("wand", ct);
    }
}
