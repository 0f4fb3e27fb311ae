using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>The wrapper of a slider: value writes go through a cache that also follows the player's drags.</summary>
public class CUiComponentSlider : CUiBaseComponent<Slider>
{
    /// <summary>The cached value.</summary>
    public float Value { get; private set; }

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        Value = Component.Value;
        Component.OnValueChanged.AddListener(v => Value = v);
    }

    /// <summary>Writes the value when it changes; the slider then raises its change event.</summary>
    public void SetValue(float value)
    {
        if (CUiComponentMath.Approximately(value, Value))
        {
            return;
        }

        Value = value;
        Component.Value = value;
    }

    /// <summary>Writes the slider's present value through the cache.</summary>
    public void ReloadSliderValue() => SetValue(Component.Value);
}
