using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Sizes its image to cover its parent with the sprite's aspect ratio, overflowing in one direction, again whenever its transform changes.</summary>
public class CUiScaleImageToFullscreen : Behaviour, IConstructable
{
    private RectTransform? _transform;

    /// <summary>Takes its transform and sizes the image.</summary>
    public void Construct()
    {
        _transform = Transform as RectTransform;
        Refresh();
    }

    /// <summary>Sizes the image now.</summary>
    public void Refresh()
    {
        if (_transform?.Parent is not RectTransform parent || GetComponent<Image>()?.Sprite is not { } sprite)
        {
            return;
        }

        var room = parent.Rect.Size;
        var picture = sprite.Rect.Size;
        var size = room.X / room.Y > picture.X / picture.Y
            ? new Vector2(room.X, room.X / picture.X * picture.Y)
            : new Vector2(room.Y / picture.Y * picture.X, room.Y);
        _transform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.X);
        _transform.SetSizeWithCurrentAnchors(RectAxis.Vertical, size.Y);
        _transform.HasChanged = false;
    }

    /// <summary>Sizes the image now, from a control.</summary>
    public void Test() => Refresh();

    /// <inheritdoc />
    protected override void Update()
    {
        if (_transform is { HasChanged: true })
        {
            Refresh();
            _transform.HasChanged = false;
        }
    }
}
