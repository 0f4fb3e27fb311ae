/*
 * Returns the answers in the same record type that the request sends, so both sides can be
 * compared field by field.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The answers as the server stored them.</summary>
public sealed class CUpdateUserPropertiesResponse : CResponseHit
{
    /// <summary>
    /// Null when the hit was built without answers.
    /// </summary>
    public CUserPropertiesDto? Properties { get; init; }

    public CUpdateUserPropertiesResponse()
        : base(EHit.UpdateUserPropertiesResponse)
    {
    }

    public CUpdateUserPropertiesResponse(CUserPropertiesDto? properties)
        : this()
    {
        Properties = properties;
    }
}
