using Selk.Platform.UI;

namespace UI.Dialogs;

/// <summary>A row of a dialog's icon table: an icon id and its sprite. Set on the template.</summary>
public sealed class CDialogImage
{
    public EDialogImage Id { get; set; }

    public Sprite? Sprite { get; set; }
}
