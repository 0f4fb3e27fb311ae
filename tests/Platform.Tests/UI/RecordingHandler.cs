/*
 * Turns pointer callbacks into text entries, so that a test can compare a whole event sequence at
 * once. Handlers given the same list record the order of events between objects as well.
 */
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace Platform.Tests.UI;

/// <summary>Writes every pointer event it gets into a shared journal as "name:event".</summary>
internal sealed class RecordingHandler : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Starts as a private list; assign a common one before sending input, since earlier entries
    /// are not carried over.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public bool LastClickDragging { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Journal.Add($"{Name}:down");

    public void OnPointerUp(PointerEventData eventData) => Journal.Add($"{Name}:up");

    public void OnPointerClick(PointerEventData eventData)
    {
        // Copied now because the event data object is reused and changes later.
        LastClickDragging = eventData.Dragging;
        Journal.Add($"{Name}:click");
    }

    public void OnBeginDrag(PointerEventData eventData) => Journal.Add($"{Name}:begin");

    public void OnDrag(PointerEventData eventData) => Journal.Add($"{Name}:drag");

    public void OnEndDrag(PointerEventData eventData) => Journal.Add($"{Name}:end");

    public void OnScroll(PointerEventData eventData) => Journal.Add($"{Name}:scroll");
}
