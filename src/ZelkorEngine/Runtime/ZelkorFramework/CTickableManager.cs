using Selk.Platform.Timing;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// The tick list, in registration order (a tickable may be listed twice). A tickable registered outside the
/// tick pass starts ticking with the next frame; one registered during the pass is ticked in the same pass.
/// </summary>
public sealed class CTickableManager
{
    private readonly List<ITickable> _tickers = [];
    private readonly List<int> _registeredInFrame = [];
    private readonly FrameTime? _time;
    private readonly ILogger _logger;
    private bool _ticking;

    /// <summary>Creates a tick list; <paramref name="time"/> gives the frame number (without it every tickable ticks at the next pass).</summary>
    public CTickableManager(FrameTime? time, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        _time = time;
        _logger = logger;
    }

    /// <summary>Number of entries in the tick list.</summary>
    public int Count => _tickers.Count;

    /// <summary>Appends the component when it is a tickable.</summary>
    public void Add(IZelkorFrameworkComponent component)
    {
        if (component is not ITickable tickable)
        {
            return;
        }

        _tickers.Add(tickable);

        // Added during the pass: ticked in it (no frame gate). Added outside: gated until the next frame.
        _registeredInFrame.Add(_ticking || _time is null ? int.MinValue : _time.FrameCount);
    }

    /// <summary>Removes the first occurrence of the tickable.</summary>
    public void Remove(ITickable tickable)
    {
        var index = _tickers.IndexOf(tickable);
        if (index >= 0)
        {
            _tickers.RemoveAt(index);
            _registeredInFrame.RemoveAt(index);
        }
    }

    /// <summary>True when the tickable is in the list.</summary>
    public bool Contains(ITickable tickable) => _tickers.Contains(tickable);

    /// <summary>
    /// Ticks every listed tickable in registration order, re-reading the length after each call. A tick that
    /// throws is logged and the pass goes on with the next one.
    /// </summary>
    public void Tick()
    {
        var frame = _time?.FrameCount ?? int.MaxValue;
        _ticking = true;
        try
        {
            for (var i = 0; i < _tickers.Count; i++)
            {
                if (_registeredInFrame[i] >= frame)
                {
                    continue;
                }

                try
                {
                    _tickers[i].Tick();
                }
                catch (Exception e)
                {
                    _logger.LogReadable(e);
                }
            }
        }
        finally
        {
            _ticking = false;
        }
    }
}
