using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Starts the list showcase once the framework runs (its parts are injected and constructed, the data handed to the
/// list) and then drags the list upwards with a scripted pointer: strokes of <see cref="StrokeFrames"/> frames, each
/// let go so that the list glides on before the next one.
/// </summary>
internal sealed class ListSceneDriver : Behaviour
{
    /// <summary>Frames of one stroke.</summary>
    public const int StrokeFrames = 12;

    /// <summary>Frames between the starts of two strokes.</summary>
    public const int StrokePeriod = 20;

    /// <summary>Window pixels the pointer moves in a frame of a stroke.</summary>
    public const float PixelsPerFrame = 28f;

    private PointerEventData? _pointer;
    private int _frame;

    /// <summary>The list's root, carrying the scroll view and its adapter.</summary>
    public GameObject? List { get; set; }

    /// <summary>The list's data.</summary>
    public CPooledViewDataProvider? Data { get; set; }

    /// <summary>The event system the scripted pointer belongs to.</summary>
    public EventSystem? Events { get; set; }

    /// <inheritdoc />
    protected override void Start()
    {
        if (List is null || Data is null)
        {
            return;
        }

        var framework = CZelkorFrameworkInvoker.EnsureExistence(GameObject.World);
        framework.ProjectContainer.Resolve<CZelkorInstantiator>().PostprocessNewInstance(List, framework.ProjectContainer);
        List.GetComponent<CScrollRectPooledView>()!.Init(Data);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var scroll = List?.GetComponent<ScrollRect>();
        if (scroll is null || Events is null)
        {
            return;
        }

        _frame++;
        var phase = _frame % StrokePeriod;
        var centre = ViewportCentre(scroll);
        if (phase == 1)
        {
            _pointer = new PointerEventData(Events) { Position = centre - new Vector2(0f, 150f) };
            scroll.OnInitializePotentialDrag(_pointer);
            scroll.OnBeginDrag(_pointer);
        }
        else if (_pointer is not null && phase <= StrokeFrames)
        {
            _pointer.Position += new Vector2(0f, PixelsPerFrame);
            scroll.OnDrag(_pointer);
        }
        else if (_pointer is not null)
        {
            scroll.OnEndDrag(_pointer);
            _pointer = null;
        }
    }

    private static Vector2 ViewportCentre(ScrollRect scroll)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        (scroll.Viewport ?? (RectTransform)scroll.Transform).GetWorldCorners(corners);
        var middle = (corners[0] + corners[2]) / 2f;
        return new Vector2(middle.X, middle.Y);
    }
}
