/*
 * Keeps the questionnaire's age, gender and finished flag as local/server pairs. The setters write
 * the local side, and age and gender are also passed to analytics. Nothing goes to the server
 * until SetQuestionnaireFinished sends all three together, so the answers have to be set before it
 * is called. The response then fills the server side.
 */
using Application.ServerHitter;
using ServerData.Dto;
using ServerData.Hits;
using ServiceEngine.Analytics;

namespace Application.User;

/// <summary>The first-run questionnaire's answers as local/server pairs, mirrored to analytics.</summary>
public sealed class CUserProperties
{
    private readonly CHitBuilder _hitBuilder;
    private readonly IAnalytics _analytics;

    public CUserProperties(CHitBuilder hitBuilder, IAnalytics analytics)
    {
        _hitBuilder = hitBuilder;
        _analytics = analytics;
    }

    public CUserDataString Age { get; private set; } = new(null);

    public CUserDataString Gender { get; private set; } = new(null);

    public CUserDataBool QuestionnaireFinished { get; private set; } = new(false);

    public void InitialSync(CUserPropertiesDto? dto)
    {
        // New pairs replace the old ones, so code holding an earlier pair no longer sees changes.
        // A missing record gives null answers and an unfinished questionnaire.
        Age = new CUserDataString(dto?.Age);
        Gender = new CUserDataString(dto?.Gender);
        QuestionnaireFinished = new CUserDataBool(dto?.QuestionnaireFinished ?? false);
        RefreshUserProperties();
    }

    public void SetGender(string gender)
    {
        Gender.LocalValue = gender;
        RefreshUserProperties();
    }

    public void SetAge(string age)
    {
        Age.LocalValue = age;
        RefreshUserProperties();
    }

    public void SetQuestionnaireFinished()
    {
        QuestionnaireFinished.LocalValue = true;
        // The flag is set above first, so the request already reports the questionnaire as
        // finished.
        var properties = new CUserPropertiesDto(QuestionnaireFinished.LocalValue, Gender.LocalValue, Age.LocalValue);
        _hitBuilder.GetBuilder(new CUpdateUserPropertiesRequest(properties))
            .SetOnSuccess<CUpdateUserPropertiesResponse>(OnPropertiesUpdated)
            .BuildAndSend();
    }

    private void OnPropertiesUpdated(CUpdateUserPropertiesResponse? response)
    {
        // A missing response or one without properties leaves the server values as they were.
        if (response is not { Properties: { } confirmed })
            return;
        // The local values are left alone, so an answer changed while the request was under way is
        // kept.
        Age.ServerValue = confirmed.Age;
        Gender.ServerValue = confirmed.Gender;
        QuestionnaireFinished.ServerValue = confirmed.QuestionnaireFinished;
    }

    private void RefreshUserProperties()
    {
        _analytics.SetUserProperty("Gender", Gender.LocalValue);
        _analytics.SetUserProperty("Age", Age.LocalValue);
    }
}
