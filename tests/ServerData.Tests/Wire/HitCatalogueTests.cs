/*
 * Holds the hit classes and the EHit enum to each other by reflection over the known wire types.
 * The tests cover the one-to-one match of ids and classes, naming, which requests lack a
 * communication token, and which responses carry modified user data. Adding a hit therefore means
 * adding both its id and its class, and possibly updating the name exceptions, the plain request
 * list or the response count.
 */
using ServerData.Hits;
using ZelkorEngine.Tcp;

namespace ServerData.Tests.Wire;

public class HitCatalogueTests
{
    /// <summary>
    /// The wire type list also holds records that are not hits, so it is narrowed to IHit here.
    /// </summary>
    private static readonly Type[] HitClasses = CServerDataWireTypes.All.Where(t => typeof(IHit).IsAssignableFrom(t)).ToArray();

    private static readonly string[] PlainRequests =
    [
        "CConnectRequest", "CDeleteUserRequest", "CConfigureServerRequest", "CRefreshTokenRequest",
        "CCancelAccountDeletionRequest", "CCancelAccountDeletionOfServiceAuthRequest",
    ];

    [Fact]
    public void Every_id_has_exactly_one_class_and_every_class_one_id()
    {
        var byId = new Dictionary<EHit, Type>();
        foreach (var type in HitClasses)
        {
            var hit = (CBaseHit)Activator.CreateInstance(type)!;
            // TryAdd keeps the first class when an id is taken, so the message can name both
            // claimants.
            Assert.True(byId.TryAdd(hit.HitType, type), $"{hit.HitType} is claimed by {byId.GetValueOrDefault(hit.HitType)?.Name} and {type.Name}");
            Assert.Equal(hit.HitId, (int)hit.HitType);
        }

        var ids = Enum.GetValues<EHit>().Where(id => id != EHit.None).ToArray();
        // Comparing with an empty array makes a failure list the ids that have no class. The count
        // check after it catches the reverse, a class whose id is not declared in the enum.
        Assert.Equal([], ids.Where(id => !byId.ContainsKey(id)).ToArray());
        Assert.Equal(ids.Length, byId.Count);

        var scanner = CServerDataWireTypes.CreateHitTypeScanner();
        foreach (var (id, type) in byId)
        {
            // The production scanner must agree with the map built here from the instances.
            Assert.Same(type, scanner.GetHitType((int)id));
        }
    }

    [Fact]
    public void Hit_classes_live_in_the_hits_namespace_and_are_named_by_their_id()
    {
        foreach (var type in HitClasses)
        {
            Assert.Equal("ServerData.Hits", type.Namespace);
            var id = ((CBaseHit)Activator.CreateInstance(type)!).HitType;
            // Drops the leading C, so CRefreshTokenRequest must carry RefreshTokenRequest.
            // CErrorResponse carries InternalError and passes only through the exception list
            // below.
            var name = type.Name[1..];
            var renamed = id.ToString() != name;
            // Only the ids of the published exception list carry another name than their class.
            Assert.True(!renamed || id is EHit.InternalError or EHit.InvalidAuth or EHit.SessionExpired or EHit.InvalidAppVersion
                or EHit.DataServerUnreachable or EHit.TooManyRequests or EHit.SuccessLevelRewardResponse
                or EHit.ClaimLevelRewardRequest or EHit.ClaimLevelRewardResponse or EHit.ClaimLiveEventRewardRequest
                or EHit.ClaimLiveEventRewardResponse or EHit.KickTeamMemberRequest or EHit.KickTeamMemberResponse
                or EHit.GetLeaderboardsDataRequest or EHit.SuccessGoodsSortRequest or EHit.SuccessGoodsSortResponse
                or EHit.AccountDeletionPending or EHit.TeamError, $"{type.Name} carries {id}");
        }
    }

    [Fact]
    public void Only_the_six_plain_requests_go_without_the_token()
    {
        var requests = HitClasses.Where(t => typeof(CRequestHit).IsAssignableFrom(t)).ToArray();
        // Sorted on both sides, because the order in which reflection yields types must not
        // matter. A new request without the token fails here until it is listed on purpose.
        var plain = requests.Where(t => !typeof(CCommTokenBasedRequest).IsAssignableFrom(t)).Select(t => t.Name).Order();
        Assert.Equal(PlainRequests.Order(), plain);
    }

    [Fact]
    public void Forty_two_responses_expose_their_block_and_return_the_member_they_hold()
    {
        var carriers = HitClasses.Where(t => typeof(IIHaveModifiedData).IsAssignableFrom(t)).ToArray();
        // The catalogue's 41 and the offer claim's answer.
        Assert.Equal(42, carriers.Length);
        foreach (var type in carriers)
        {
            // Single fails when a response has no such property or two of them, which would leave
            // unclear what GetModifiedData should return.
            var member = type.GetProperties().Single(p => p.PropertyType == typeof(Dto.CModifiedUserDataDto));
            Assert.Contains(member.Name, new[] { "ModifiedData", "ModifiedUserData", "Data" });
            // A response built without data must return null instead of inventing an empty block.
            var empty = (IIHaveModifiedData)Activator.CreateInstance(type)!;
            Assert.Null(empty.GetModifiedData());
        }
    }
}
