using System.Text;

namespace ZelkorEngine;

/// <summary>Writes a number of seconds as days, hours, minutes and seconds in a provider's format.</summary>
public static class SZelkorTimeSpan
{
    private static readonly EZelkorTimeSpanNumberType[] Units =
    [
        EZelkorTimeSpanNumberType.Days, EZelkorTimeSpanNumberType.Hours,
        EZelkorTimeSpanNumberType.Minutes, EZelkorTimeSpanNumberType.Seconds,
    ];

    /// <summary>
    /// Leading zero units are skipped (seconds never are), at most <see cref="IZelkorTimeSpanProvider.MaxDisplayParts"/>
    /// parts are written, and zero-valued larger units are put in front up to the minimum.
    /// </summary>
    public static string GetTime(long seconds, IZelkorTimeSpanProvider formatProvider)
    {
        ArgumentNullException.ThrowIfNull(formatProvider);
        seconds = Math.Max(0, seconds);
        Span<long> values = [seconds / 86_400, seconds / 3_600 % 24, seconds / 60 % 60, seconds % 60];

        var parts = new List<string>(4);
        var firstUnit = -1;
        for (var i = 0; i < Units.Length && parts.Count < formatProvider.MaxDisplayParts; i++)
        {
            var isSeconds = i == Units.Length - 1;
            if (values[i] == 0 && parts.Count == 0 && !isSeconds)
            {
                continue;
            }

            var isLast = isSeconds || parts.Count + 1 == formatProvider.MaxDisplayParts;
            var text = formatProvider.ConvertNumberToString((int)Math.Min(int.MaxValue, values[i]), Units[i], isLast);
            if (text.Length == 0)
            {
                continue;
            }

            firstUnit = firstUnit < 0 ? i : firstUnit;
            parts.Add(text);
        }

        var front = firstUnit < 0 ? Units.Length - 1 : firstUnit - 1;
        while (parts.Count < formatProvider.MinDisplayParts && front >= 0)
        {
            var text = formatProvider.ConvertNumberToString(0, Units[front], false);
            if (text.Length > 0)
            {
                parts.Insert(0, text);
            }

            front--;
        }

        var builder = new StringBuilder();
        for (var i = 0; i < parts.Count; i++)
        {
            builder.Append(i == 0 ? string.Empty : formatProvider.Separator).Append(parts[i]);
        }

        return builder.ToString();
    }
}
