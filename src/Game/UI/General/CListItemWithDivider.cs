using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.General;

/// <summary>A list item showing a sprite, with a divider above every item but the first; no sprite hides the item.</summary>
public sealed class CListItemWithDivider : Behaviour, IConstructable
{
    /// <summary>The divider. Set on the template.</summary>
    public CUiComponentImage? _divider;

    private CUiComponentImage? _image;

    /// <summary>Takes the image wrapper of its own object.</summary>
    public void Construct() => _image = GetComponent<CUiComponentImage>();

    /// <summary>Shows <paramref name="sprite"/> with the divider hidden for the first item; null deactivates the item.</summary>
    public void Set(Sprite? sprite, bool isFirst)
    {
        if (sprite is null)
        {
            GameObject.SetActiveObject(false);
            return;
        }

        GameObject.SetActiveObject(true);
        _image?.SetSprite(sprite);
        _divider?.SetAlpha(isFirst ? 0f : 1f);
    }
}
