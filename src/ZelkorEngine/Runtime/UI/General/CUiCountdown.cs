using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// A timer text running to a moment in Unix milliseconds: each frame it shows the seconds left, rounded up, with
/// monospaced digits, and runs the callbacks that have come due, each once. Past the target it shows zero.
/// </summary>
public partial class CUiCountdown : Behaviour, IConstructable, IPooledViewObjectPart
{
    private readonly List<CCountdownCallback> _callbacks = [];
    private CUiComponentText? _text;
    private long _targetTime;
    private bool _shouldBeActive;
    private bool _waitingInPool;
    private ICurrentTimeProvider? _currentTimeProvider;
    private IZelkorTimeSpanProvider _timeFormatProvider = new CZelkorTimeSpawnProviderDefault(2, 1);
    private ICountdownTextProvider? _textProvider;

    /// <summary>Seconds from now to the target; negative after it.</summary>
    public float SecondsLeft => (_targetTime - Now()) / 1000f;

    /// <summary>The target in Unix milliseconds.</summary>
    public long TargetTime => _targetTime;

    /// <summary>The callbacks still waiting, in the order added.</summary>
    public IReadOnlyList<CCountdownCallback> Callbacks => _callbacks;

    /// <summary>Finds the text wrapper on its object.</summary>
    public void Construct()
    {
        _text = GetComponent<CUiComponentText>();
        if (_text is null)
        {
            GameObject.World.Log.Error($"countdown on '{Name}' has no CUiComponentText on its object");
        }
    }

    /// <summary>Runs to <paramref name="targetTime"/> on <paramref name="timeProvider"/> (the device clock when none), in the given format when one is given.</summary>
    public void SetTargetTime(long targetTime, IZelkorTimeSpanProvider? formatProvider, ICurrentTimeProvider? timeProvider = null)
    {
        _currentTimeProvider = timeProvider;
        _targetTime = targetTime;
        if (formatProvider is not null)
        {
            _timeFormatProvider = formatProvider;
        }

        UpdateText();
    }

    /// <summary>Runs to <paramref name="targetTime"/> with its whole text from <paramref name="textProvider"/> (none clears it).</summary>
    public void SetTargetTime(long targetTime, ICountdownTextProvider? textProvider, ICurrentTimeProvider? timeProvider = null)
    {
        _textProvider = textProvider;
        _currentTimeProvider = timeProvider;
        _targetTime = targetTime;
        UpdateText();
    }

    /// <summary>Runs for <paramref name="milliseconds"/> from now, now read from the clock in use before the call.</summary>
    public void SetTime(long milliseconds, IZelkorTimeSpanProvider? formatProvider, ICurrentTimeProvider? timeProvider = null) =>
        SetTargetTime(Now() + milliseconds, formatProvider, timeProvider);

    /// <summary>Shows a fixed text; disable the countdown first, or the next frame overwrites it.</summary>
    public void SetText(string text) => _text?.SetValue(text);

    /// <summary>Runs <paramref name="action"/> once, on the first update with at most <paramref name="secondsToTarget"/> seconds left.</summary>
    public void AddCallback(long secondsToTarget, Action? action) =>
        _callbacks.Add(new CCountdownCallback { SecondsToTarget = secondsToTarget, Callback = action });

    /// <summary>Drops every waiting callback.</summary>
    public void ClearCallbacks() => _callbacks.Clear();

    /// <summary>Lets the countdown run, unless its pooled item rests in the pool.</summary>
    public void Enable()
    {
        _shouldBeActive = true;
        Enabled = !_waitingInPool;
    }

    /// <summary>Stops the countdown.</summary>
    public void Disable()
    {
        _shouldBeActive = false;
        Enabled = false;
    }

    /// <inheritdoc />
    public void InitPooling()
    {
        _waitingInPool = true;
        Enabled = false;
    }

    /// <inheritdoc />
    public void OnPoolUse()
    {
        _waitingInPool = false;
        Enabled = _shouldBeActive;
    }

    /// <inheritdoc />
    public void OnPoolRecycle(Action? onComplete)
    {
        _waitingInPool = true;
        Enabled = false;
        onComplete?.Invoke();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!_shouldBeActive || _waitingInPool)
        {
            Enabled = false;
            return;
        }

        // Also far past the target (after a suspension, or switched off across it) the text reaches zero and
        // the callbacks then due run, each once.
        UpdateText();
        for (var i = 0; i < _callbacks.Count; i++)
        {
            var callback = _callbacks[i];
            if (SecondsLeft > callback.SecondsToTarget)
            {
                continue;
            }

            callback.Callback?.Invoke();
            if (i < _callbacks.Count && ReferenceEquals(_callbacks[i], callback))
            {
                _callbacks.RemoveAt(i);
                i--;
            }
        }
    }

    private long Now() => _currentTimeProvider?.GetTimestampInMs() ?? CUnixTime.TimestampInMs();

    private void UpdateText()
    {
        if (_text is null)
        {
            return;
        }

        var seconds = Math.Max(0L, (long)MathF.Ceiling(SecondsLeft));
        if (_textProvider is not null)
        {
            var width = CUiComponentText.MonoSpaceWidth(_text.Component.FontSize);
            _text.SetValue(CUiComponentText.WrapNumbersWithMSpace(_textProvider.CountdownText(seconds), width));
        }
        else
        {
            _text.SetTimeWithMonoSpace(seconds, _timeFormatProvider);
        }
    }
}
