namespace Application.Signals;

/// <summary>One answer of the player questionnaire: its text, its colour and its icon.</summary>
public sealed class CPlayerQuestionnaireOptionsData(string option, EQuestionnaireColor color, EQuestionnaireIconType iconType)
{
    public string Option { get; } = option;

    public EQuestionnaireColor Color { get; } = color;

    public EQuestionnaireIconType IconType { get; } = iconType;
}
