using Application.Render;
using Application.Signals;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// On a dialog menu: once the opening dialog has its content, asks for the blurred scene behind when the content
/// has blur, and otherwise hides the HUD; it undoes the one it did at close start (blur) or close end (HUD).
/// </summary>
public sealed class CMenuDialogBackgroundBlurTrigger : Behaviour, IMenuOpenStart, IMenuCloseStart, IMenuCloseEnd, IConstructable
{
    private readonly CLockObject _lockObject = new("MenuDialogBackgroundBlurTrigger");
    private IEventBus _eventBus = null!;
    private ICtsProvider _ctsProvider = null!;
    private IDialogMenu? _dialogMenu;
    private bool _currentContentHasBlur;
    private bool _applied;
    private int _showing;

    /// <summary>The lock under which the HUD is hidden.</summary>
    public CLockObject LockObject => _lockObject;

    /// <summary>Receives the event bus and the game's cancellation provider.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, ICtsProvider ctsProvider)
    {
        _eventBus = eventBus;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Finds the dialog menu on its object.</summary>
    public void Construct()
    {
        _dialogMenu = GetComponent<IDialogMenu>();
        if (_dialogMenu is null)
            GameObject.World.Log.Error($"blur trigger on '{Name}' needs a dialog menu on its object");
    }

    /// <inheritdoc />
    public void OnMenuOpenStart()
    {
        _applied = false;
        _ = ApplyWhenSet(++_showing, _ctsProvider.Token);
    }

    /// <inheritdoc />
    public void OnMenuCloseStart()
    {
        if (_applied && _currentContentHasBlur)
            _eventBus.Send(new CRemoveBlurredRenderRequesterSignal(this));
    }

    /// <inheritdoc />
    public void OnMenuCloseEnd()
    {
        // A showing that closed before its content was seen did nothing, so there is nothing to undo; its wait stops.
        _showing++;
        if (_applied && !_currentContentHasBlur)
            _eventBus.Send(new CHudShowSignal(_lockObject));
        _applied = false;
    }

    private async ValueTask ApplyWhenSet(int showing, CancellationToken token)
    {
        var menu = _dialogMenu;
        if (menu is null)
            return;

        try
        {
            await GameObject.World.Loop.Tasks.WaitUntil(() => menu.IsSet() || showing != _showing, FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (showing != _showing)
            return;

        _applied = true;

        _currentContentHasBlur = menu.HasBlur();
        if (_currentContentHasBlur)
            _eventBus.Send(new CAddBlurredRenderRequesterSignal(this));
        else
            _eventBus.Send(new CHudHideSignal(_lockObject));
    }
}
