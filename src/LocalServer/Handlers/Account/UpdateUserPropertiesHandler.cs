/*
 * Copies the questionnaire's answers into the player's state, cutting long texts, and builds the
 * answer from that state rather than from the request. The client therefore sees a cut answer as
 * it was kept, and a request without properties changes nothing and reads back the stored values.
 */
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Stores the questionnaire's answers and sends back what was stored.</summary>
internal sealed class UpdateUserPropertiesHandler : HitHandler<CUpdateUserPropertiesRequest>
{
    private const int MaxAnswerLength = 64;

    protected override CResponseHit Handle(HitContext context, CUpdateUserPropertiesRequest request)
    {
        var state = context.Player;
        if (request.Properties is { } properties)
        {
            state.QuestionnaireFinished = properties.QuestionnaireFinished;
            state.Gender = Bounded(properties.Gender);
            state.Age = Bounded(properties.Age);
        }

        return new CUpdateUserPropertiesResponse(
            new CUserPropertiesDto(state.QuestionnaireFinished, state.Gender, state.Age));
    }

    /// <summary>
    /// Null and texts of up to 64 characters pass unchanged; one of 70 keeps its first 64.
    /// </summary>
    private static string? Bounded(string? answer) =>
        answer is { Length: > MaxAnswerLength } ? answer[..MaxAnswerLength] : answer;
}
