using Selk.Platform.DependencyInjection;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>The raycaster of every game canvas: the toolkit's graphic raycast, then the input locks' filter over the whole shared hit list.</summary>
public class CGraphicRaycaster : GraphicRaycaster
{
    [Inject]
    private CEventSystem? _eventSystem;

    /// <summary>The event system whose locks filter the hits; the injected one, else the world's current one.</summary>
    public CEventSystem? LockSource
    {
        get => _eventSystem ?? UiSystem.For(GameObject.World).EventSystem as CEventSystem;
        set => _eventSystem = value;
    }

    /// <inheritdoc />
    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        base.Raycast(eventData, results);
        LockSource?.FilterRaycasts(eventData, results);
    }
}
