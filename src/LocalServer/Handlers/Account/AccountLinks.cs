using Selk.LocalServer.Exchange;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Links a sign-in service to the asking player's own account.</summary>
internal static class AccountLinks
{
    public static CLinkAccountResponse Link(HitContext context, string? signInId, EAuthType service)
    {
        // The sign-in id goes back as the account to use, so it must be the session's own.
        if (context.Store.FindBySignInId(signInId) is not { } owner || owner.RowId != context.Record!.RowId)
        {
            throw new AuthRefusedException("a sign-in request named a sign-in id other than the session's own");
        }

        var state = context.Player;
        if (service != EAuthType.None && Enum.IsDefined(service) && !state.LinkedServices.Contains(service))
        {
            state.LinkedServices.Add(service);
        }

        return new CLinkAccountResponse(new CAuthDataResponseDto(signInId, [EAuthType.DeviceId, .. state.LinkedServices]));
    }
}
