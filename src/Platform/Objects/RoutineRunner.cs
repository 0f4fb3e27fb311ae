/*
 * Keeps the routines in one list and walks it in the order they were added, in two passes a frame.
 * Due checks what a routine waits for, Routine.Advance runs it to its next yield and sets the next
 * wake, and ended routines leave the list only after the walk, so indexes hold during it.
 */
using Selk.Platform.Scenes;

namespace Selk.Platform.Objects;

/// <summary>Steps a world's routines: once per frame after the updates, and at the end of the frame for those that asked.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public void Add(Routine routine) => _routines.Add(routine);

    public void RunUpdatePass() => Run(endOfFrame: false);

    public void RunEndOfFramePass() => Run(endOfFrame: true);

    private void Run(bool endOfFrame)
    {
        var time = world.Time;

        // Routines started during the pass wait for their own first wake; they sit past the count taken here.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            bool due;
            try
            {
                // An earlier routine in this pass may have stopped this one, which also clears
                // what it waits on, so IsRunning is tested first.
                due = routine.IsRunning && Due(routine, time, endOfFrame);
            }
            catch (Exception e)
            {
                world.Log.Exception(e, $"wait condition of a routine of {routine.Owner.GetType().Name} on '{routine.Owner.Name}' failed");
                routine.Owner.StopRoutine(routine);
                continue;
            }

            if (!due)
            {
                continue;
            }

            routine.Advance(world);
        }

        _routines.RemoveAll(static r => !r.IsRunning);
    }

    private static bool Due(Routine routine, Timing.FrameTime time, bool endOfFrame)
    {
        if (endOfFrame)
        {
            // A routine that yields WaitForEndOfFrame in the update pass of frame 10 gets
            // WakeFrame 10 and resumes in the same frame; yielding it again here resumes it in
            // frame 11, as a pass visits it once.
            return routine.Wake == RoutineWake.EndOfFrame && time.FrameCount >= routine.WakeFrame;
        }

        switch (routine.Wake)
        {
            case RoutineWake.NextFrame:
                return time.FrameCount >= routine.WakeFrame;
            case RoutineWake.ScaledTime:
                return time.Time >= routine.WakeTime;
            case RoutineWake.UnscaledTime:
                return time.UnscaledTime >= routine.WakeTime;
            case RoutineWake.Condition:
                return !routine.Waiting!.KeepWaiting;
            case RoutineWake.Routine:
                // If the awaited routine sits earlier in the list and ends in this pass, its
                // waiter goes on in the same pass.
                return !routine.Awaited!.IsRunning;
            default:
                return false;
        }
    }
}
