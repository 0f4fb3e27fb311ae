using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The profile, or none when it was not found.</summary>
public sealed class CGetUserDetailResponse : CResponseHit
{
    public CUserDetailDto? Data { get; init; }

    public CGetUserDetailResponse()
        : base(EHit.GetUserDetailResponse)
    {
    }

    public CGetUserDetailResponse(CUserDetailDto? data)
        : this()
    {
        Data = data;
    }
}
