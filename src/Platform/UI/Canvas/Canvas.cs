using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Platform.UI;

/// <summary>
/// The root of a UI tree. An overlay canvas covers the window, its world units are window pixels (origin
/// bottom-left, y up) divided by <see cref="ScaleFactor"/>; a world-space canvas is a plane in the world. Canvases
/// draw by <see cref="SortingOrder"/>, then in hierarchy order; inside one, later siblings draw on top.
/// </summary>
public sealed class Canvas : Behaviour
{
    private float _scaleFactor = 1f;

    internal long RegistrationOrder;

    /// <summary>Overlay or world space.</summary>
    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>Draw order among canvases; higher draws later, on top, and takes the touch first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>For a nested canvas: whether it sorts on its own instead of drawing inside its parent canvas.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Pixels per world unit of an overlay root canvas; the scaler sets it.</summary>
    public float ScaleFactor
    {
        get => IsRootCanvas ? _scaleFactor : RootCanvas._scaleFactor;
        set => _scaleFactor = value > 0f && float.IsFinite(value) ? value : 1f;
    }

    /// <summary>The rect of the canvas.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool IsRootCanvas => FindParentCanvas() is null;

    /// <summary>The top-most enabled canvas of this tree (itself for a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var parent = FindParentCanvas(); parent is not null; parent = parent.FindParentCanvas())
            {
                root = parent;
            }

            return root;
        }
    }

    /// <summary>True when this canvas draws as its own group: a root, or a nested canvas that overrides sorting.</summary>
    internal bool SortsOnItsOwn => OverrideSorting || IsRootCanvas;

    /// <summary>Called before canvases are drawn, each frame and by <see cref="ForceUpdateCanvases"/>; a renderer may empty it and put it back.</summary>
    public static Action? WillRenderCanvases
    {
        get => UiSystem.Current.WillRenderCanvases;
        set => UiSystem.Current.WillRenderCanvases = value;
    }

    /// <summary>Runs the layouts and mesh rebuilds of every canvas of the current world now.</summary>
    public static void ForceUpdateCanvases() => UiSystem.Current.UpdateCanvases();

    /// <summary>Places an overlay root over a window of <paramref name="screen"/> pixels.</summary>
    internal void FitOverlay(Vector2 screen)
    {
        var rect = RectTransform;
        var scale = _scaleFactor;
        var size = screen / scale;
        if (rect.AnchorMin != Vector2.Zero)
        {
            rect.AnchorMin = Vector2.Zero;
        }

        if (rect.AnchorMax != Vector2.Zero)
        {
            rect.AnchorMax = Vector2.Zero;
        }

        var half = new Vector2(0.5f, 0.5f);
        if (rect.Pivot != half)
        {
            rect.Pivot = half;
        }

        if (rect.SizeDelta != size)
        {
            rect.SizeDelta = size;
        }

        var position = new Vector3(screen.X / 2f, screen.Y / 2f, 0f);
        if (rect.LocalPosition != position)
        {
            rect.LocalPosition = position;
        }

        var scale3 = new Vector3(scale, scale, scale);
        if (rect.LocalScale != scale3)
        {
            rect.LocalScale = scale3;
        }

        if (rect.LocalRotation != Quaternion.Identity)
        {
            rect.LocalRotation = Quaternion.Identity;
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Transform is not Objects.RectTransform)
        {
            GameObject.World.Log.Error($"the canvas on '{Name}' needs an object made with a rect transform; it draws nothing");
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (Transform is Objects.RectTransform)
        {
            UiSystem.For(GameObject.World).Register(this);
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => UiSystem.For(GameObject.World).Unregister(this);

    private Canvas? FindParentCanvas()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var obj = t.GameObject;
            for (var i = 0; i < obj.Components.Count; i++)
            {
                if (obj.Components[i] is Canvas { IsActiveAndEnabled: true } canvas)
                {
                    return canvas;
                }
            }
        }

        return null;
    }
}
