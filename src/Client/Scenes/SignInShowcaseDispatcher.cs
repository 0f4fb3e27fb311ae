/*
 * Answers two kinds of hit in place of a network round trip. Enqueue picks a response by the type
 * of the request and calls the hit's success callback before it returns, so nothing is queued and
 * IsProcessingAnyData stays false.
 */
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The sign-in showcase's server: the social account belongs to another profile, and a chosen link is granted at once.</summary>
internal sealed class SignInShowcaseDispatcher : IHitDispatcher
{
    public bool ErrorOccuredThisSession => false;

    public void Enqueue(CHitRecord hit)
    {
        // For a link request, UseRemoteUser true answers with the uid "showcase-cloud"; false
        // echoes the uid the request carried.
        CResponseHit? answer = hit.Hit switch
        {
            CAuthInfoRequest => new CAuthInfoResponse(new CProfileConflictingUserDto(
                SignInScene.CloudProfile.Level,
                new CConsumableValueEntityDto(EValueEntity.VisualCurrency, SignInScene.CloudProfile.Stars),
                new CConsumableValueEntityDto(EValueEntity.HardCurrency, SignInScene.CloudProfile.Coins))),
            CLinkAccountRequest link => new CLinkAccountResponse(new CAuthDataResponseDto(
                link.UseRemoteUser ? "showcase-cloud" : link.UserAuthUid, [EAuthType.DeviceId, EAuthType.Meta])),
            _ => null,
        };
        // A hit of another type gets no callback at all.
        if (answer is not null)
            hit.OnSuccess?.Invoke(answer);
    }

    public bool IsProcessingAnyData() => false;

    public void ResetErrorInSession()
    {
    }
}
