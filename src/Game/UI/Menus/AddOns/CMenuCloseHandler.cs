using Application.Signals;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>The catcher behind a menu's content: a tap that reaches it acts as the back key.</summary>
public sealed class CMenuCloseHandler : Behaviour, IPointerClickHandler
{
    private UiText? _text;
    private IEventBus? _eventBus;

    /// <summary>The empty text that is the touch area.</summary>
    public UiText? Text => _text;

    /// <summary>Where the back key goes.</summary>
    public void SetEventBus(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Keeps the touch area, neither masked nor rich text.</summary>
    public void SetText(UiText text)
    {
        ArgumentNullException.ThrowIfNull(text);
        _text = text;
        text.Maskable = false;
        text.RichText = false;
    }

    /// <summary>Makes the area take touches or not.</summary>
    public void Toggle(bool enable)
    {
        if (_text is not null)
            _text.RaycastTarget = enable;
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData) => _eventBus?.Send(new CEscapePressedSignal());
}
