/*
 * Checks the hit ids and the classes that carry them, from three sides: the EHit enum itself,
 * instances of chosen hit classes, and the scanner that maps a number back to a class. The enum
 * tests walk the declared values, so a newly added id is checked for range and request/response
 * pairing without editing a list. The scanner and wire type tests then check lookup by number and
 * what the known type list holds.
 */
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Tests;

public class HitsTests
{
    [Theory]
    [InlineData(typeof(CBadGameVersionResponse), 2)]
    [InlineData(typeof(CErrorResponse), 3)]
    [InlineData(typeof(CInvalidAuthResponse), 4)]
    [InlineData(typeof(CSessionExpiredResponse), 6)]
    [InlineData(typeof(CInvalidAppVersionResponse), 7)]
    [InlineData(typeof(CDataServerUnreachableResponse), 8)]
    [InlineData(typeof(CTooManyRequestsResponse), 9)]
    [InlineData(typeof(CRefreshTokenRequest), 132)]
    [InlineData(typeof(CRefreshTokenResponse), 133)]
    public void Each_hit_class_carries_its_id(Type type, int id)
    {
        // Creation by reflection needs a parameterless constructor, so this also fails for a class
        // that loses its own.
        var hit = (CBaseHit)Activator.CreateInstance(type)!;

        Assert.Equal(id, hit.HitId);
        Assert.Equal(id, (int)hit.HitType);
        // For ids 2 to 9 this demands a CResponseHit. For 132 and 133 both sides are false through
        // the id alone, so their base class plays no part.
        Assert.Equal(id < 100, hit is CResponseHit && id is >= 2 and <= 9);
    }

    [Theory]
    [InlineData(3, "InternalError")]
    [InlineData(117, "SuccessLevelRewardResponse")]
    [InlineData(120, "ClaimLevelRewardRequest")]
    [InlineData(201, "KickTeamMemberRequest")]
    [InlineData(217, "GetLeaderboardsDataRequest")]
    [InlineData(218, "GetTeamLeaderboardsDataResponse")]
    [InlineData(270, "SuccessGoodsSortResponse")]
    [InlineData(8000, "AccountDeletionPending")]
    [InlineData(8001, "TeamError")]
    [InlineData(134, "InternalErrorRequest")]
    public void Hit_ids_have_their_names(int id, string name)
    {
        // ToString of an undefined enum value gives its digits, so a removed id 117 would show up
        // as "117" against the expected name.
        Assert.Equal(name, ((EHit)id).ToString());
    }

    [Fact]
    public void Ids_fall_in_their_ranges_and_responses_follow_their_requests()
    {
        var values = Enum.GetValues<EHit>();
        // GetValues returns one entry per declared name, so two names sharing a number would make
        // the distinct count smaller.
        Assert.Equal(values.Length, values.Distinct().Count());
        foreach (var hit in values)
        {
            var id = (int)hit;
            Assert.True(id == 0 || id is >= 2 and <= 9 || id is >= 100 and <= 274 || id is 8000 or 8001, $"{hit} = {id}");
            var name = hit.ToString();
            // A request id is answered by the next number, as 120 is by 121. InternalErrorRequest
            // (134) ends in the same word but is exempt from the pairing.
            if (name.EndsWith("Request", StringComparison.Ordinal) && hit != EHit.InternalErrorRequest)
            {
                Assert.True(Enum.IsDefined((EHit)(id + 1)), $"{hit} has no response id");
                Assert.EndsWith("Response", ((EHit)(id + 1)).ToString());
            }
        }
    }

    [Fact]
    public void The_hit_type_scanner_maps_ids_to_classes_and_refuses_twins()
    {
        var scanner = CServerDataWireTypes.CreateHitTypeScanner();

        Assert.Equal(typeof(CRefreshTokenRequest), scanner.GetHitType(132));
        Assert.Throws<CZelkorException>(() => scanner.GetHitType(0));
        // Both classes carry id 3, so a lookup by number would be ambiguous; the scanner refuses
        // while it is being built and names the id.
        var twins = Assert.Throws<CZelkorException>(() => new CHitTypeScanner([typeof(CErrorResponse), typeof(TwinErrorResponse)]));
        Assert.Contains("Hit id 3", twins.Message);
    }

    [Fact]
    public void The_known_wire_types_are_the_concrete_hits_and_records_of_this_assembly()
    {
        Assert.Contains(typeof(CErrorResponse), CServerDataWireTypes.All);
        Assert.DoesNotContain(typeof(CBaseHit), CServerDataWireTypes.All);
        Assert.DoesNotContain(typeof(CHitRecord), CServerDataWireTypes.All);
    }

    public sealed class TwinErrorResponse : CResponseHit
    {
        public TwinErrorResponse()
            : base(EHit.InternalError)
        {
        }
    }
}
