namespace ZelkorEngine;

/// <summary>Shows a bound number of seconds as two of hours, minutes and seconds ("2:05"), digits at a fixed width.</summary>
public sealed class CBinderLongToTime : CBaseBinder<long>
{
    /// <summary>The text shown. Set on the template.</summary>
    public CUiComponentText? _text;

    /// <inheritdoc />
    public override void SetValue(long value)
    {
        var text = _text ?? throw new InvalidOperationException($"{nameof(CBinderLongToTime)} has no text to show the value on");
        text.SetTimeWithMonoSpace(value, IZelkorTimeSpanProvider.ProviderHMSTwoDecimals);
        _value = value;
    }
}
