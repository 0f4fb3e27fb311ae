using System.Globalization;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// The frame-rate counter of debug builds: a smoothed frame time, shown as "fps/target fps" every tenth frame when
/// the rate moved by half a frame per second or the target changed.
/// </summary>
public class CFpsCounter : Behaviour, IConstructable, IInitializable
{
    private CUiComponentText? _fpsCounter;
    private int _currentMaxFrameRate;
    private IEventBus _eventBus = null!;
    private float _currentValue;
    private float _deltaTime;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>The counter's text.</summary>
    public CUiComponentText? Text => _fpsCounter;

    /// <inheritdoc />
    public void Construct()
    {
        _fpsCounter = GetComponentInChildren<CUiComponentText>(true);
        if (!CPlatform.IsDebug)
            GameObject.SetActive(false);
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.AddTaskHandler<CSetActiveFpsCounterTask>(task => GameObject.SetActive(task.State));

    /// <inheritdoc />
    protected override void Update()
    {
        var time = GameObject.World.Time;
        _deltaTime += (time.UnscaledDeltaTime - _deltaTime) * 0.1f;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var time = GameObject.World.Time;
        if (time.FrameCount % 10 != 0 || time.IsDebuggerAttached || _deltaTime <= 0f)
            return;
        var fps = 1f / _deltaTime;
        var target = time.TargetFrameRate;
        if (MathF.Abs(fps - _currentValue) < 0.5f && target == _currentMaxFrameRate)
            return;
        _currentValue = fps;
        _currentMaxFrameRate = target;
        _fpsCounter?.SetValue(string.Format(CultureInfo.InvariantCulture, "{0:0.}/{1} fps", fps, target));
    }
}
