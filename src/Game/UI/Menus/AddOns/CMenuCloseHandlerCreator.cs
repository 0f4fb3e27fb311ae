using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>
/// On a menu's root: from the end of each opening to the start of its closing, a tap behind the menu's content,
/// within 450 units beside its rectangle and 100 above or below, acts as the back key. Off, it leaves later
/// openings alone.
/// </summary>
public sealed class CMenuCloseHandlerCreator : Behaviour, IConstructable, IInitializable
{
    /// <summary>The catcher's reach beyond the menu's rectangle, sideways and vertically.</summary>
    public static readonly Vector2 Reach = new(450f, 100f);

    private IMenu? _menu;
    private IEventBus _eventBus = null!;
    private bool _isActive = true;
    private CMenuCloseHandler? _currentCloseHandler;

    /// <summary>The catcher, made at the first open end while on.</summary>
    public CMenuCloseHandler? CloseHandler => _currentCloseHandler;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Finds the menu on its object.</summary>
    public void Construct()
    {
        _menu = GetComponent<IMenu>();
        if (_menu is null)
            GameObject.World.Log.Error($"the tap-outside closer on '{Name}' needs a menu on its object");
    }

    /// <summary>Follows the menu's open end and close start.</summary>
    public void Initialize()
    {
        _menu?.MenuOpenEnd.Subscribe(_ => OnOpenEnd());
        _menu?.MenuCloseStart.Subscribe(_ => OnCloseStart());
    }

    /// <summary>Turns tap-outside closing on or off for the following opens.</summary>
    public void Toggle(bool isActive) => _isActive = isActive;

    private void OnOpenEnd()
    {
        if (!_isActive)
            return;

        _currentCloseHandler ??= Create();
        var rect = (RectTransform)_currentCloseHandler.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = -Reach;
        rect.OffsetMax = Reach;
        rect.LocalScale = Vector3.One;
        _currentCloseHandler.SetText(_currentCloseHandler.GetComponent<UiText>()!);
        _currentCloseHandler.Toggle(true);
    }

    private void OnCloseStart()
    {
        if (_isActive)
            _currentCloseHandler?.Toggle(false);
    }

    private CMenuCloseHandler Create()
    {
        var obj = new GameObject("MenuCloseHandler", withRectTransform: true);
        obj.AddComponent<UiText>().Text = string.Empty;
        var handler = obj.AddComponent<CMenuCloseHandler>();
        obj.Transform.SetParent(Transform, false);
        obj.Transform.SetAsFirstSibling();
        handler.SetEventBus(_eventBus);
        return handler;
    }
}
