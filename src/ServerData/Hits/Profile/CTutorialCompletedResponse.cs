/*
 * Acknowledges a completed tutorial and brings no changed user data with it.
 */
namespace ServerData.Hits;

/// <summary>The completion is stored.</summary>
public sealed class CTutorialCompletedResponse : CResponseHit
{
    public CTutorialCompletedResponse()
        : base(EHit.TutorialCompletedResponse)
    {
    }
}
