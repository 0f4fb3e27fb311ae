using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Text;
using Selk.Platform.UI;
using ZelkorEngine;

namespace ServiceEngine.Desktop;

/// <summary>Builders of the desktop services' full-window screens, in reference units (1890 × 900), kept across scene loads.</summary>
internal static class CDesktopOverlayUi
{
    /// <summary>Drawn above every game canvas.</summary>
    public const int SortingOrder = 32000;

    /// <summary>A full-window canvas in the current world, with a raycaster and a backdrop of <paramref name="backdrop"/>.</summary>
    public static RectTransform Canvas(string name, Color backdrop)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.World.Scenes.MoveToPersistentScene(obj);
        obj.AddComponent<Canvas>().SortingOrder = SortingOrder;
        obj.AddComponent<CanvasScaler>().MatchWidthOrHeight = CanvasScaler.MenuMatch;
        obj.AddComponent<GraphicRaycaster>();
        var root = (RectTransform)obj.Transform;
        var backdropRect = Child(root, "Backdrop", Vector2.Zero, Vector2.Zero);
        backdropRect.AnchorMin = Vector2.Zero;
        backdropRect.AnchorMax = Vector2.One;
        backdropRect.SizeDelta = Vector2.Zero;
        backdropRect.GameObject.AddComponent<Image>().Color = backdrop;
        return root;
    }

    /// <summary>
    /// Holds a lock above every game layer that lets only <paramref name="root"/> be touched, on the world's game
    /// event system (none where the world has another event system); the screen is modal.
    /// </summary>
    public static CDefaultInputLock? LockInputTo(RectTransform root)
    {
        if (UiSystem.For(root.GameObject.World).EventSystem is not CEventSystem events)
        {
            return null;
        }

        var inputLock = new CDefaultInputLock(root.GameObject.Name, [root]);
        events.AddInputLocker(inputLock);
        return inputLock;
    }

    /// <summary>Releases the lock taken by <see cref="LockInputTo"/> and destroys the screen, when it is still there.</summary>
    public static void Remove(GameObject? root, CDefaultInputLock? inputLock)
    {
        if (root is null || root.IsDestroyed)
        {
            return;
        }

        if (inputLock is not null && UiSystem.For(root.World).EventSystem is CEventSystem events)
        {
            events.RemoveInputLocker(inputLock);
        }

        EngineObject.Destroy(root);
    }

    /// <summary>A child of <paramref name="size"/> whose centre sits <paramref name="offset"/> from the parent's centre.</summary>
    public static RectTransform Child(RectTransform parent, string name, Vector2 offset, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        rect.SetParent(parent, false);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A centred, wrapped text on <paramref name="rect"/>.</summary>
    public static UiText Text(RectTransform rect, string? text, float size, Color color)
    {
        var label = rect.GameObject.AddComponent<UiText>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAlignment.Center;
        label.EnableWordWrapping = true;
        label.RaycastTarget = false;
        label.Text = text ?? string.Empty;
        return label;
    }

    /// <summary>A button of <paramref name="color"/> with a centred label, running <paramref name="onClick"/>.</summary>
    public static Button Button(RectTransform parent, string name, Vector2 offset, Vector2 size, Color color, string? label, Action onClick)
    {
        var rect = Child(parent, name, offset, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        Text(Child(rect, "Label", Vector2.Zero, size), label, 36f, Color.White);
        return button;
    }
}
