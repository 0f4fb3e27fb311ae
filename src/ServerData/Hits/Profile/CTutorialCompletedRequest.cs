/*
 * Reports one finished tutorial by type; an unset TutorialType holds the enum's zero value and
 * looks like a deliberate choice of it.
 */
namespace ServerData.Hits;

/// <summary>A tutorial was completed.</summary>
public sealed class CTutorialCompletedRequest : CCommTokenBasedRequest
{
    public ETutorialType TutorialType { get; init; }

    public CTutorialCompletedRequest()
        : base(EHit.TutorialCompletedRequest)
    {
    }

    public CTutorialCompletedRequest(ETutorialType tutorialType)
        : this()
    {
        TutorialType = tutorialType;
    }
}
