namespace Selk.Platform.Motion.Animation;

/// <summary>
/// Walks a clip's time from one place to another and lists the events crossed, in the order they are crossed.
/// Time runs over half-periods of one length each: for loops every half-period runs forwards, for ping-pong
/// the odd ones run backwards. Moving forwards an event fires when the walk passes it or lands on it (and at a
/// half-period's start when the walk starts there); backwards the same, mirrored.
/// </summary>
internal static class ClipTimeline
{
    /// <summary>The local time within the clip at running time <paramref name="time"/>.</summary>
    public static float Local(double time, float length, ClipWrapMode mode)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        switch (mode)
        {
            case ClipWrapMode.Loop:
                var looped = time % length;
                return (float)(looped < 0 ? looped + length : looped);
            case ClipWrapMode.PingPong:
                var period = time % (2.0 * length);
                if (period < 0)
                {
                    period += 2.0 * length;
                }

                return (float)(period <= length ? period : (2.0 * length) - period);
            default:
                return (float)Math.Clamp(time, 0, length);
        }
    }

    /// <summary>Adds to <paramref name="crossed"/> the events of <paramref name="clip"/> crossed from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Walk(AnimationClip clip, double from, double to, ClipWrapMode mode, List<ClipEvent> crossed)
    {
        var length = clip.Length;
        if (clip.Events.Count == 0 || from == to)
        {
            return;
        }

        if (length <= 0f)
        {
            if (from <= 0 && to > 0)
            {
                Forward(clip, 0, 0, true, crossed);
            }

            return;
        }

        var pingPong = mode == ClipWrapMode.PingPong;
        if (mode is ClipWrapMode.Once or ClipWrapMode.ClampForever)
        {
            from = Math.Clamp(from, 0, length);
            to = Math.Clamp(to, 0, length);
        }

        var forward = to > from;
        for (var guard = 0; from != to && guard < 10_000; guard++)
        {
            var half = forward ? Math.Floor(from / length) : Math.Ceiling(from / length) - 1;
            var low = half * length;
            var high = low + length;
            var end = forward ? Math.Min(to, high) : Math.Max(to, low);
            var reversed = pingPong && ((long)half & 1) == 1;
            var a = (float)(reversed ? high - from : from - low);
            var b = (float)(reversed ? high - end : end - low);
            if (b > a)
            {
                Forward(clip, a, b, a == 0f, crossed);
            }
            else if (b < a)
            {
                Backward(clip, a, b, a == length, crossed);
            }

            from = end;
        }
    }

    private static void Forward(AnimationClip clip, float a, float b, bool includeStart, List<ClipEvent> crossed)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var time = events[i].Time;
            if ((time > a || (includeStart && time == a)) && time <= b)
            {
                crossed.Add(events[i]);
            }
        }
    }

    private static void Backward(AnimationClip clip, float a, float b, bool includeStart, List<ClipEvent> crossed)
    {
        var events = clip.Events;
        for (var i = events.Count - 1; i >= 0; i--)
        {
            var time = events[i].Time;
            if ((time < a || (includeStart && time == a)) && time >= b)
            {
                crossed.Add(events[i]);
            }
        }
    }
}
