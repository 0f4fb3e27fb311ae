using System.Globalization;

namespace ZelkorEngine;

/// <summary>The base of the duration formats: a label per unit, all empty to begin with, and no separator.</summary>
public abstract class CZelkorTimeSpanProviderBase : IZelkorTimeSpanProvider
{
    private readonly Dictionary<EZelkorTimeSpanNumberType, string> _labels = new()
    {
        [EZelkorTimeSpanNumberType.None] = string.Empty,
        [EZelkorTimeSpanNumberType.Seconds] = string.Empty,
        [EZelkorTimeSpanNumberType.Minutes] = string.Empty,
        [EZelkorTimeSpanNumberType.Hours] = string.Empty,
        [EZelkorTimeSpanNumberType.Days] = string.Empty,
    };

    /// <inheritdoc />
    public abstract int MaxDisplayParts { get; }

    /// <inheritdoc />
    public abstract int MinDisplayParts { get; }

    /// <inheritdoc />
    public virtual string Separator => string.Empty;

    /// <inheritdoc />
    public abstract string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart);

    /// <summary>Sets the label written after a unit's value.</summary>
    public void SetLabel(EZelkorTimeSpanNumberType type, string label) => _labels[type] = label ?? string.Empty;

    /// <summary>The label of a unit, or empty.</summary>
    public string GetLabel(EZelkorTimeSpanNumberType type) => _labels.TryGetValue(type, out var label) ? label : string.Empty;

    /// <summary>Gives the units the labels "d", "h", "m" and "s".</summary>
    protected void SetUnitLetters()
    {
        SetLabel(EZelkorTimeSpanNumberType.Days, "d");
        SetLabel(EZelkorTimeSpanNumberType.Hours, "h");
        SetLabel(EZelkorTimeSpanNumberType.Minutes, "m");
        SetLabel(EZelkorTimeSpanNumberType.Seconds, "s");
    }

    /// <summary>The value in plain invariant digits.</summary>
    protected static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The value in at least two digits: "05", "00", "12".</summary>
    protected static string TwoDigits(int value) => value > 9 ? Plain(value) : "0" + Plain(value);
}
