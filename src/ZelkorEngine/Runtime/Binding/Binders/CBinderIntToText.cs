namespace ZelkorEngine;

/// <summary>Shows a bound integer as invariant digits on a text.</summary>
public sealed class CBinderIntToText : CBaseBinder<int>
{
    /// <summary>The text shown. Set on the template.</summary>
    public CUiComponentText? _text;

    /// <inheritdoc />
    public override void SetValue(int value)
    {
        _value = value;
        Text.SetValue(value);
    }

    private CUiComponentText Text => _text ?? throw new InvalidOperationException($"{nameof(CBinderIntToText)} has no text to show the value on");
}
