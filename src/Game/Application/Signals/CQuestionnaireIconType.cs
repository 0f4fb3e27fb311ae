using Selk.Platform.Rendering;

namespace Application.Signals;

/// <summary>One icon of a questionnaire option, shown when its type equals the option's icon type; set in the scene.</summary>
public sealed class CQuestionnaireIconType
{
    public EQuestionnaireIconType IconType;

    public TextureHandle Icon;
}
