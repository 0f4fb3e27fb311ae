namespace Selk.Platform.UI;

/// <summary>The cached calls that send each event to its handler, so sending allocates nothing.</summary>
public static class EventHandlers
{
    /// <summary>Pointer down.</summary>
    public static readonly Action<IPointerDownHandler, BaseEventData> PointerDown = static (h, d) => h.OnPointerDown((PointerEventData)d);

    /// <summary>Pointer up.</summary>
    public static readonly Action<IPointerUpHandler, BaseEventData> PointerUp = static (h, d) => h.OnPointerUp((PointerEventData)d);

    /// <summary>Click.</summary>
    public static readonly Action<IPointerClickHandler, BaseEventData> PointerClick = static (h, d) => h.OnPointerClick((PointerEventData)d);

    /// <summary>Pointer enter.</summary>
    public static readonly Action<IPointerEnterHandler, BaseEventData> PointerEnter = static (h, d) => h.OnPointerEnter((PointerEventData)d);

    /// <summary>Pointer exit.</summary>
    public static readonly Action<IPointerExitHandler, BaseEventData> PointerExit = static (h, d) => h.OnPointerExit((PointerEventData)d);

    /// <summary>Potential drag.</summary>
    public static readonly Action<IInitializePotentialDragHandler, BaseEventData> InitializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);

    /// <summary>Begin drag.</summary>
    public static readonly Action<IBeginDragHandler, BaseEventData> BeginDrag = static (h, d) => h.OnBeginDrag((PointerEventData)d);

    /// <summary>Drag.</summary>
    public static readonly Action<IDragHandler, BaseEventData> Drag = static (h, d) => h.OnDrag((PointerEventData)d);

    /// <summary>End drag.</summary>
    public static readonly Action<IEndDragHandler, BaseEventData> EndDrag = static (h, d) => h.OnEndDrag((PointerEventData)d);

    /// <summary>Scroll.</summary>
    public static readonly Action<IScrollHandler, BaseEventData> Scroll = static (h, d) => h.OnScroll((PointerEventData)d);

    /// <summary>Select.</summary>
    public static readonly Action<ISelectHandler, BaseEventData> Select = static (h, d) => h.OnSelect(d);

    /// <summary>Deselect.</summary>
    public static readonly Action<IDeselectHandler, BaseEventData> Deselect = static (h, d) => h.OnDeselect(d);
}
