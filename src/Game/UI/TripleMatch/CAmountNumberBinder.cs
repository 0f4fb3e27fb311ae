using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>Shows a bound count as "x5"; a count of 0 shows an empty text.</summary>
public sealed class CAmountNumberBinder : CBaseBinder<int>
{
    private static readonly CAmountNumberFormatter Formatter = new();

    /// <summary>The text shown.</summary>
    public CUiComponentText? _text;

    /// <inheritdoc />
    public override void SetValue(int value)
    {
        _value = value;
        if (_text is null)
            return;
        if (value == 0)
            _text.SetValue(string.Empty);
        else
            _text.SetValue(value, Formatter);
    }
}
