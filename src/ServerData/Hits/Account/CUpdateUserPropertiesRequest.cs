/*
 * Wraps the questionnaire answers in a token-based request, so the hit builder's token accompanies
 * them.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>Stores the answers of the first-run questionnaire.</summary>
public sealed class CUpdateUserPropertiesRequest : CCommTokenBasedRequest
{
    public CUserPropertiesDto? Properties { get; init; }

    public CUpdateUserPropertiesRequest()
        : base(EHit.UpdateUserPropertiesRequest)
    {
    }

    /// <summary>
    /// Null is accepted and stored as it is.
    /// </summary>
    public CUpdateUserPropertiesRequest(CUserPropertiesDto? properties)
        : this()
    {
        Properties = properties;
    }
}
