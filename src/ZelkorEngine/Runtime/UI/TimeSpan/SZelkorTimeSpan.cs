using System.Text;

namespace ZelkorEngine;

/// <summary>
/// Writes a number of seconds as days, hours, minutes and seconds in a provider's format. Each thread keeps
/// one builder for every call it makes, so a call allocates only its result; not re-entrant.
/// </summary>
public static class SZelkorTimeSpan
{
    [ThreadStatic]
    private static StringBuilder? _sb;

    [ThreadStatic]
    private static int _appendedParts;

    private static StringBuilder Sb => _sb ??= new StringBuilder(32);

    /// <summary>
    /// Leading zero units are dropped (seconds never are), a zero unit after the first shown one is shown, at most
    /// <see cref="IZelkorTimeSpanProvider.MaxDisplayParts"/> parts are written, and a short duration is padded in
    /// front with zero units up to <see cref="IZelkorTimeSpanProvider.MinDisplayParts"/>. Negative durations read as 0.
    /// </summary>
    public static string GetTime(long seconds, IZelkorTimeSpanProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        seconds = Math.Max(0, seconds);
        var days = (int)Math.Min(int.MaxValue, seconds / 86_400);
        var hours = (int)(seconds / 3_600 % 24);
        var minutes = (int)(seconds / 60 % 60);
        var secs = (int)(seconds % 60);

        Sb.Clear();
        _appendedParts = 0;
        ProcessTime(days, EZelkorTimeSpanNumberType.Days, provider, days == 0 && hours == 0 && minutes == 0 && secs == 0);
        ProcessTime(hours, EZelkorTimeSpanNumberType.Hours, provider, hours == 0 && minutes == 0 && secs == 0);
        ProcessTime(minutes, EZelkorTimeSpanNumberType.Minutes, provider, minutes == 0 && secs == 0);
        ProcessTime(secs, EZelkorTimeSpanNumberType.Seconds, provider, secs == 0);
        return Sb.ToString();
    }

    /// <summary>Appends one unit, and after the seconds pads the front up to the provider's minimum.</summary>
    public static void ProcessTime(int value, EZelkorTimeSpanNumberType type, IZelkorTimeSpanProvider provider, bool isLastZeroPart)
    {
        ArgumentNullException.ThrowIfNull(provider);
        if (_appendedParts >= provider.MaxDisplayParts)
        {
            return;
        }

        var isSeconds = type == EZelkorTimeSpanNumberType.Seconds;
        if (!isSeconds && value == 0 && _appendedParts == 0)
        {
            return;
        }

        var isLastPart = isSeconds || _appendedParts + 1 == provider.MaxDisplayParts || isLastZeroPart;
        var text = provider.ConvertNumberToString(value, type, isLastPart);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        if (_appendedParts > 0)
        {
            Sb.Append(provider.Separator);
        }

        Sb.Append(text);
        _appendedParts++;
        if (!isSeconds)
        {
            return;
        }

        while (_appendedParts < provider.MinDisplayParts && _appendedParts < (int)EZelkorTimeSpanNumberType.Days)
        {
            Sb.Insert(0, provider.Separator);
            Sb.Insert(0, provider.ConvertNumberToString(0, (EZelkorTimeSpanNumberType)(_appendedParts + 1), false));
            _appendedParts++;
        }
    }
}
