using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Shows one sprite of a prepared list on the image of its object.</summary>
public class CUiSpriteSwapper : Behaviour, IConstructable
{
    private CUiComponentImage? _image;

    /// <summary>The sprites to choose from.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Whether the image takes its sprite's native size.</summary>
    public bool SetNativeSize { get; set; }

    /// <summary>Finds the image wrapper on its object.</summary>
    public void Construct()
    {
        _image = GetComponent<CUiComponentImage>();
        if (_image is null)
        {
            GameObject.World.Log.Error($"sprite swapper on '{Name}' has no CUiComponentImage on its object");
        }
    }

    /// <summary>Shows the sprite at <paramref name="index"/>.</summary>
    public void SetSprite(int index)
    {
        if (_image is null)
        {
            return;
        }

        _image.SetSprite(Sprites[index]);
        if (SetNativeSize)
        {
            _image.Component.SetNativeSize();
        }
    }
}
