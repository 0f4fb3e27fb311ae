using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>A bar whose handle shows a position (0–1) and a size (the visible share) along its rect.</summary>
public sealed class Scrollbar : Selectable
{
    private float _value;
    private float _size = 0.2f;
    private RectTransform? _handleRect;

    /// <summary>Called with the new value when it changes, unless set without notice.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Whether the bar runs along y (bottom 0, top 1) rather than x.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>The position, 0–1.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's share of the bar, 0–1.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    /// <summary>The handle.</summary>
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

    private void Set(float value, bool notify)
    {
        value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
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
        if (_handleRect is null)
        {
            return;
        }

        var start = _value * (1f - _size);
        if (Vertical)
        {
            _handleRect.AnchorMin = new Vector2(0f, start);
            _handleRect.AnchorMax = new Vector2(1f, start + _size);
        }
        else
        {
            _handleRect.AnchorMin = new Vector2(start, 0f);
            _handleRect.AnchorMax = new Vector2(start + _size, 1f);
        }
    }
}
