namespace ServerData.Dto;

/// <summary>Who is connecting: the kept sign-in id and the device.</summary>
public sealed class CAuthDataRequestDto
{
    public string? UserAuthUid { get; init; }

    public string? DeviceId { get; init; }

    public CAuthDataRequestDto()
    {
    }

    public CAuthDataRequestDto(string? userAuthUid, string? deviceId)
    {
        UserAuthUid = userAuthUid;
        DeviceId = deviceId;
    }
}
