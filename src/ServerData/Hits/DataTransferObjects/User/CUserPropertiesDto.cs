/*
 * Keeps the questionnaire answers beside a flag that says whether it was finished; the flag is not
 * derived from the answers.
 */
namespace ServerData.Dto;

/// <summary>Answers of the first-run questionnaire.</summary>
public sealed class CUserPropertiesDto
{
    public bool QuestionnaireFinished { get; init; }

    public string? Gender { get; init; }

    /// <summary>
    /// Text, not a number, so it cannot be compared as an age without parsing.
    /// </summary>
    public string? Age { get; init; }

    public CUserPropertiesDto()
    {
    }

    public CUserPropertiesDto(bool questionnaireFinished, string? gender, string? age)
    {
        QuestionnaireFinished = questionnaireFinished;
        Gender = gender;
        Age = age;
    }
}
