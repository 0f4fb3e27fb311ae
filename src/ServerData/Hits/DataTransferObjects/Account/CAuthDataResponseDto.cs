using ZelkorEngine;

namespace ServerData.Dto;

/// <summary>The sign-in state: the id to keep and the linked services.</summary>
public sealed class CAuthDataResponseDto
{
    public string? UserAuthUid { get; init; }

    public EAuthType[]? LoggedServices { get; init; }

    public CAuthDataResponseDto()
    {
    }

    public CAuthDataResponseDto(string? userAuthUid, EAuthType[]? loggedServices)
    {
        UserAuthUid = userAuthUid;
        LoggedServices = loggedServices;
    }
}
