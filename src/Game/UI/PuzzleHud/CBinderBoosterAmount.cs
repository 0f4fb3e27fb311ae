using System.Globalization;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>Shows a bound booster count: "+" at 0, "x" and the number otherwise.</summary>
public sealed class CBinderBoosterAmount : CBaseBinder<int>
{
    /// <summary>The text.</summary>
    public CUiComponentText? _text;

    /// <inheritdoc />
    public override void SetValue(int value)
    {
        _value = value;
        _text?.SetValue(value == 0 ? "+" : "x" + value.ToString(CultureInfo.InvariantCulture));
    }
}
