using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill rect (anchored from the start
/// to the value) and a handle; pressing or dragging over the slider sets the value from the pointer.
/// </summary>
public class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private SliderDirection _direction;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    /// <summary>Called with the new value whenever it changes, unless set without notice.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>The smallest value.</summary>
    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The largest value.</summary>
    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The value, clamped to the range; setting a new one calls <see cref="OnValueChanged"/>.</summary>
    public float Value
    {
        get => _wholeNumbers ? MathF.Round(_value) : _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0–1.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(_max - _min) < float.Epsilon ? 0f : Math.Clamp((Value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + ((_max - _min) * Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    /// <summary>The rect stretched from the start to the value.</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The rect placed at the value.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Sets the value without calling <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <inheritdoc />
    public override void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        base.OnPointerDown(eventData);
        if (IsInteractable())
        {
            FollowPointer(eventData.Position);
        }
    }

    /// <inheritdoc />
    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        eventData.UseDragThreshold = false;
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (IsInteractable())
        {
            FollowPointer(eventData.Position);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        Set(_value, notify: false);
    }

    private bool Horizontal => _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void FollowPointer(Vector2 screenPoint)
    {
        var area = _fillRect?.Parent as RectTransform ?? _handleRect?.Parent as RectTransform ?? Transform as RectTransform;
        if (area is null || !RectTransformExtensions.ScreenPointToLocalPointInRectangle(area, screenPoint, out var local))
        {
            return;
        }

        var rect = area.Rect;
        var t = Horizontal
            ? (rect.Width > 0f ? (local.X - rect.XMin) / rect.Width : 0f)
            : (rect.Height > 0f ? (local.Y - rect.YMin) / rect.Height : 0f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float input, bool notify)
    {
        var low = MathF.Min(_min, _max);
        var high = MathF.Max(_min, _max);
        var value = Math.Clamp(float.IsNaN(input) ? low : input, low, high);
        if (_wholeNumbers)
        {
            value = MathF.Round(value);
        }

        var changed = value != _value;
        _value = value;
        UpdateVisuals();
        if (changed && notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var axis = Horizontal ? 0 : 1;
        if (_fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed)
            {
                SetAxis(ref min, axis, 1f - t);
            }
            else
            {
                SetAxis(ref max, axis, t);
            }

            _fillRect.AnchorMin = min;
            _fillRect.AnchorMax = max;
        }

        if (_handleRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            var at = Reversed ? 1f - t : t;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            _handleRect.AnchorMin = min;
            _handleRect.AnchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }
}
