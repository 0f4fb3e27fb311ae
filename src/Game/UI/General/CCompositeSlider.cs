using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.General;

/// <summary>
/// A progress bar made of N sliders filled one after the other: at value v child i reads N·v − i, clamped to 0..1 by
/// the slider. As a menu part its sliders are on from the menu's open start to its close end.
/// </summary>
public sealed class CCompositeSlider : Behaviour, IMenuOpenStart, IMenuCloseEnd
{
    /// <summary>The sliders in fill order, each ranging 0 to 1. Set on the template.</summary>
    public Slider[] _childSliders = [];

    private float _currentValue;

    /// <summary>The value last set.</summary>
    public float Value
    {
        get => _currentValue;
        set => SetValue(value);
    }

    /// <summary>Fills the children for <paramref name="value"/> at once.</summary>
    public void SetValue(float value)
    {
        _currentValue = value;
        for (var i = 0; i < _childSliders.Length; i++)
            _childSliders[i].Value = ChildValue(value, i);
    }

    /// <summary>Tweens each child from where it stands to its share of <paramref name="value"/> over <paramref name="duration"/>, linearly.</summary>
    public void DOValue(float value, float duration)
    {
        _currentValue = value;
        for (var i = 0; i < _childSliders.Length; i++)
        {
            var slider = _childSliders[i];
            Tweens.To(() => slider.Value, v => slider.Value = v, ChildValue(value, i), duration).SetEase(Ease.Linear);
        }
    }

    /// <inheritdoc />
    public void OnMenuOpenStart() => SetSlidersEnabled(true);

    /// <inheritdoc />
    public void OnMenuCloseEnd() => SetSlidersEnabled(false);

    private float ChildValue(float value, int index) => (_childSliders.Length * value) - index;

    private void SetSlidersEnabled(bool state)
    {
        foreach (var slider in _childSliders)
            slider.Enabled = state;
    }
}
