/*
 * Delivers the lives as a modified-data block. The property is called Data here, so shared code
 * should go through GetModifiedData instead.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The refilled lives.</summary>
public sealed class CRefillLivesResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? Data { get; init; }

    public CRefillLivesResponse()
        : base(EHit.RefillLivesResponse)
    {
    }

    public CRefillLivesResponse(CModifiedUserDataDto? data)
        : this()
    {
        Data = data;
    }

    public CModifiedUserDataDto? GetModifiedData() => Data;
}
