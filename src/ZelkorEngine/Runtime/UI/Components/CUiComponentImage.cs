using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>The wrapper of an image: colour, fill and sprite writes go through a cache.</summary>
public class CUiComponentImage : CUiComponentGraphics<Image>
{
    private Sprite? _defaultSprite;

    /// <summary>The cached fill amount.</summary>
    public float FillAmount { get; private set; }

    /// <summary>The cached sprite.</summary>
    public Sprite? Sprite { get; private set; }

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        FillAmount = Component.FillAmount;
        Sprite = Component.Sprite;
        _defaultSprite = Sprite;
    }

    /// <summary>Writes the fill amount (0 below a magnitude of 1e-6) when it changes.</summary>
    public void SetFill(float value)
    {
        value = CUiComponentMath.CleanFill(value);
        if (CUiComponentMath.Approximately(value, FillAmount))
        {
            return;
        }

        FillAmount = value;
        Component.FillAmount = value;
    }

    /// <summary>Writes the sprite when it is not the cached sprite object.</summary>
    public void SetSprite(Sprite? sprite)
    {
        if (ReferenceEquals(sprite, Sprite))
        {
            return;
        }

        Sprite = sprite;
        Component.Sprite = sprite;
    }

    /// <summary>Writes back the sprite the image had when the wrapper was constructed.</summary>
    public void ResetSprite() => SetSprite(_defaultSprite);
}
