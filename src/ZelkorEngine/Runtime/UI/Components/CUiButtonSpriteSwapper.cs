using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Switches the button on its object between prepared looks: the image's sprite and the button's state sprites.</summary>
public class CUiButtonSpriteSwapper : Behaviour, IConstructable
{
    private CUiButton? _btn;
    private CUiComponentImage? _image;

    /// <summary>The prepared looks, set on the template.</summary>
    public SSpriteSet[] Sprites { get; set; } = [];

    /// <summary>Finds the button and the image wrapper on the object.</summary>
    public void Construct()
    {
        _btn = GetComponent<CUiButton>();
        _image = GetComponent<CUiComponentImage>();
        if (_btn is null || _image is null)
        {
            GameObject.World.Log.Error($"sprite swapper on '{Name}' needs a CUiButton and a CUiComponentImage on its object");
        }
    }

    /// <summary>Shows the look at <paramref name="index"/>.</summary>
    public void SetSprites(int index)
    {
        var set = Sprites[index];
        _image?.SetSprite(set.Default);
        if (_btn is not null)
        {
            _btn.SpriteState = set.State;
        }
    }
}
