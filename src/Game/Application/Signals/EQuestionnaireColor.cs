namespace Application.Signals;

/// <summary>The colour of a questionnaire answer button.</summary>
public enum EQuestionnaireColor
{
    Blue = 0,
    Pink = 1,
    Grey = 2,
}
