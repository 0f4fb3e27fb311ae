using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The icon rule the dialog contents share: the first table row of an id gives the icon's sprite; no row logs "Image {0} not found" and hides the icon.</summary>
public static class CDialogIcons
{
    /// <summary>Shows the sprite of <paramref name="id"/> on <paramref name="icon"/>.</summary>
    public static void Show(CUiComponentImage? icon, IReadOnlyList<CDialogImage> images, EDialogImage id, Component owner)
    {
        ArgumentNullException.ThrowIfNull(images);
        ArgumentNullException.ThrowIfNull(owner);
        if (icon is null)
            return;

        foreach (var row in images)
        {
            if (row.Id == id)
            {
                icon.SetSprite(row.Sprite);
                icon.SetAlpha(1f);
                return;
            }
        }

        owner.GameObject.World.Log.Error($"Image {id} not found");
        icon.SetAlpha(0f);
    }
}
