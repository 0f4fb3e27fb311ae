using System.Collections;

namespace Selk.Platform.Objects;

/// <summary>
/// A frame-driven routine of a behaviour: an iterator stepped once per frame after the updates. What it yields
/// says when it goes on: null (next frame), <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>,
/// <see cref="WaitForEndOfFrame"/>, an <see cref="IRoutineWait"/>, a nested iterator or another routine (run to
/// its end first). It stops when its behaviour is disabled, its object deactivated, or either destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    /// <summary>False once the routine has ended or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    internal RoutineWake Wake { get; private set; }

    internal double WakeTime { get; private set; }

    internal int WakeFrame { get; private set; }

    internal IRoutineWait? Waiting { get; private set; }

    internal Routine? Awaited { get; private set; }

    internal void Stop()
    {
        IsRunning = false;
        _stack.Clear();
        Waiting = null;
        Awaited = null;
    }

    /// <summary>Runs the body up to its next yield.</summary>
    internal void Advance(Scenes.World world)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                world.Log.Exception(e, $"routine of {Owner.GetType().Name} on '{Owner.Name}' failed");
                Owner.StopRoutine(this);
                return;
            }

            if (!IsRunning)
            {
                return;
            }

            if (!moved)
            {
                _stack.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            Schedule(top.Current, world);
            return;
        }

        Owner.StopRoutine(this);
    }

    private void Schedule(object? yielded, Scenes.World world)
    {
        Waiting = null;
        Awaited = null;
        var time = world.Time;
        switch (yielded)
        {
            case WaitForSeconds wait:
                Wake = RoutineWake.ScaledTime;
                WakeTime = time.Time + wait.Seconds;
                break;
            case WaitForSecondsRealtime wait:
                Wake = RoutineWake.UnscaledTime;
                WakeTime = time.UnscaledTime + wait.Seconds;
                break;
            case WaitForEndOfFrame:
                Wake = RoutineWake.EndOfFrame;
                WakeFrame = time.FrameCount;
                break;
            case IRoutineWait wait:
                Wake = RoutineWake.Condition;
                Waiting = wait;
                break;
            case Routine other:
                Wake = RoutineWake.Routine;
                Awaited = other;
                break;
            default:
                Wake = RoutineWake.NextFrame;
                WakeFrame = time.FrameCount + 1;
                break;
        }
    }
}
