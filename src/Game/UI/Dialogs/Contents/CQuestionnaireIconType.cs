using Application.Signals;
using Selk.Platform.UI;

namespace UI.Dialogs;

/// <summary>A row of the answer buttons' icon table. Set on the template.</summary>
public sealed class CQuestionnaireIconType
{
    public EQuestionnaireIconType IconType { get; set; }

    public Sprite? Icon { get; set; }
}
