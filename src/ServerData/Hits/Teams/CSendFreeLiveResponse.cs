/*
 * Answers the sending of a life; the changes sit in ModifiedData, and GetModifiedData exposes the
 * same reference, or null, to code that knows only the interface.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The life is sent.</summary>
public sealed class CSendFreeLiveResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CSendFreeLiveResponse()
        : base(EHit.SendFreeLiveResponse)
    {
    }

    public CSendFreeLiveResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
