using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>The UI components of one object that the draw and hit walks look at, found in one pass over its components.</summary>
internal struct NodeParts
{
    public Graphic? Graphic;
    public CanvasGroup? Group;
    public Mask? Mask;
    public RectMask2D? RectMask;
    public ICanvasCustomDrawer? Custom;

    /// <summary>
    /// Reads the enabled parts of <paramref name="obj"/>; false when it holds a nested canvas that sorts on its own,
    /// which the walk of <paramref name="owner"/> must leave to that canvas.
    /// </summary>
    public static bool Read(GameObject obj, Canvas owner, out NodeParts parts)
    {
        parts = default;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas nested when nested != owner && nested.IsActiveAndEnabled && nested.SortsOnItsOwn:
                    return false;
                case CanvasGroup { IsActiveAndEnabled: true } group when parts.Group is null:
                    parts.Group = group;
                    break;
                case Graphic { IsActiveAndEnabled: true } graphic when parts.Graphic is null:
                    parts.Graphic = graphic;
                    break;
                case Mask { IsActiveAndEnabled: true } mask:
                    parts.Mask = mask;
                    break;
                case RectMask2D { IsActiveAndEnabled: true } rectMask:
                    parts.RectMask = rectMask;
                    break;
                case ICanvasCustomDrawer custom when custom is Behaviour { IsActiveAndEnabled: true } && parts.Custom is null:
                    parts.Custom = custom;
                    break;
            }
        }

        return true;
    }
}
