using System.Globalization;
using System.Text.RegularExpressions;
using Selk.Platform.Text;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// The wrapper of a text: it takes a string, a whole number, a decorated float or a duration, keeps the last
/// value and skips a call whose value equals it, so the text kit lays out only real changes. Each setter compares
/// only its own kind of value; code that switches one text between kinds calls <see cref="Clear"/> first.
/// </summary>
public partial class CUiComponentText : CUiComponentGraphics<UiText>
{
    private STextValue? _value;
    private INumberFormatter? _currentFormat;
    private IUiTextChangeListener[] _changeListeners = [];

    /// <summary>The cached text (for durations the bare duration), or empty when nothing is cached.</summary>
    public string Text => _value?.StringVal ?? string.Empty;

    /// <summary>The cached value, or null when nothing is cached.</summary>
    public STextValue? Value => _value;

    /// <summary>Takes the text set on the widget as the cached value and finds the change listeners on the object.</summary>
    public override void Construct()
    {
        base.Construct();
        SetValue(Component.Text);
        _changeListeners = GameObject.GetComponents<IUiTextChangeListener>();
    }

    /// <summary>Shows a string (null shows as empty); false when it equals the cached string or nothing is cached and it is empty.</summary>
    public bool SetValue(string? value)
    {
        value ??= string.Empty;
        if (_value is { } cached ? string.Equals(cached.StringVal, value, StringComparison.Ordinal) : value.Length == 0)
        {
            return false;
        }

        _value = new STextValue(value, int.MinValue, float.NaN, long.MinValue);
        SetText(value);
        return true;
    }

    /// <summary>
    /// Shows a string from a player or the server exactly as typed: its tags, links included, are drawn as plain
    /// letters. Every such string reaches a rich text through this.
    /// </summary>
    public bool SetLiteralValue(string? value) => SetValue(RichText.Escape(value));

    /// <summary>Shows a whole number in invariant digits; false when it equals the cached whole number.</summary>
    public bool SetValue(int value)
    {
        if (_value is { } cached && cached.IntVal == value)
        {
            return false;
        }

        var text = value.ToString(CultureInfo.InvariantCulture);
        _value = new STextValue(text, value, value, value);
        SetText(text);
        return true;
    }

    /// <summary>
    /// Shows a float in the invariant general format, passed through <paramref name="format"/> when given; nothing
    /// happens when the cached float is within 1e-5 and the decorator is the same object.
    /// </summary>
    public void SetValue(float value, INumberFormatter? format)
    {
        if (_value is { } cached && CUiComponentMath.Approximately(cached.FloatVal, value) && ReferenceEquals(format, _currentFormat))
        {
            return;
        }

        var text = value.ToString(CultureInfo.InvariantCulture);
        if (format is not null)
        {
            text = format.Format(text);
        }

        _value = new STextValue(text, (int)value, value, (long)value);
        _currentFormat = format;
        SetText(text);
    }

    /// <summary>Shows a duration in the provider's format; false when the cached duration is the same number of seconds.</summary>
    public bool SetTime(long seconds, IZelkorTimeSpanProvider provider)
    {
        if (!CacheTime(seconds, provider, out var text))
        {
            return false;
        }

        SetText(text);
        return true;
    }

    /// <summary>Shows <paramref name="textAtStart"/>, a space and the duration; only the seconds are compared and cached.</summary>
    public bool SetTime(string textAtStart, long seconds, IZelkorTimeSpanProvider provider)
    {
        if (!CacheTime(seconds, provider, out var text))
        {
            return false;
        }

        SetText(string.Concat(textAtStart, " ", text));
        return true;
    }

    /// <summary>Like <see cref="SetTime(long, IZelkorTimeSpanProvider)"/>, each run of digits drawn at a fixed width of 0.62 em.</summary>
    public bool SetTimeWithMonoSpace(long seconds, IZelkorTimeSpanProvider provider)
    {
        if (!CacheTime(seconds, provider, out var text))
        {
            return false;
        }

        SetText(WrapNumbersWithMSpace(text, MonoSpaceWidth(Component.FontSize)));
        return true;
    }

    /// <summary>The digit width for a font size: 0.62 of it, rounded to the nearest whole number, halves to even.</summary>
    public static float MonoSpaceWidth(float fontSize) => MathF.Round(0.62f * fontSize, MidpointRounding.ToEven);

    /// <summary>Wraps every run of decimal digits in monospace tags of width <paramref name="width"/>.</summary>
    public static string WrapNumbersWithMSpace(string input, float width)
    {
        ArgumentNullException.ThrowIfNull(input);
        var replacement = string.Format(CultureInfo.InvariantCulture, "<mspace={0}>$1</mspace>", width);
        return Digits().Replace(input, replacement);
    }

    /// <summary>Forgets the cached value and shows nothing; does nothing when nothing is cached.</summary>
    public void Clear()
    {
        if (_value is null)
        {
            return;
        }

        _value = null;
        SetText(string.Empty);
    }

    /// <summary>False shows nothing and keeps the cache; true shows the cached text again when the widget differs from it.</summary>
    public override void SetActive(bool state)
    {
        if (!state)
        {
            SetText(string.Empty);
            return;
        }

        if (!string.Equals(Component.Text, Text, StringComparison.Ordinal))
        {
            SetText(Text);
        }
    }

    [GeneratedRegex(@"(\d+)", RegexOptions.CultureInvariant)]
    private static partial Regex Digits();

    private bool CacheTime(long seconds, IZelkorTimeSpanProvider provider, out string text)
    {
        if (_value is { } cached && cached.LongVal == seconds)
        {
            text = string.Empty;
            return false;
        }

        text = SZelkorTimeSpan.GetTime(seconds, provider);
        _value = new STextValue(text, unchecked((int)seconds), seconds, seconds);
        return true;
    }

    private void SetText(string text)
    {
        Component.Text = text;
        for (var i = 0; i < _changeListeners.Length; i++)
        {
            _changeListeners[i].OnTextChanged(text);
        }
    }
}
