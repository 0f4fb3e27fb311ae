namespace Application.Signals;

/// <summary>The icon kinds of questionnaire options.</summary>
public enum EQuestionnaireIconType
{
    None = 0,
    Male = 1,
    Female = 2,
}
