/*
 * Checks the large user record that a connect response carries, and the small records whose
 * reading has special rules. The main test loads a fixture through WireFixture and samples one or
 * more values from each family, with indexes that follow the order in the fixture file. The others
 * use short texts or objects built in code to show where empty arrays come from and how a boolean
 * global variable is stored as text.
 */
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Tests.Wire;

public class UserRecordWireTests
{
    [Fact]
    public void A_full_connect_answer_reads_every_family_and_writes_back_as_the_fixture()
    {
        // Besides returning the hits, this step covers writing them back; the assertions below
        // look at what was read.
        var connect = Assert.IsType<CConnectResponse>(Assert.Single(WireFixture.RoundTrip("user-record.json")));
        var user = connect.User!;

        Assert.Equal([EAuthType.DeviceId, EAuthType.Google], connect.AuthData!.LoggedServices!);
        Assert.Equal("ct-abc", user.Auth!.CommunicationToken);
        Assert.Equal(0, user.WinStreak!.CurrentTier);
        Assert.Null(user.SuperFlashes);
        Assert.Equal(ECountryCode.DE, user.UserInfo!.Country);
        Assert.Equal(EPrivacyConsentStatus.Accepted, user.UserInfo.PrivacyConsent);
        Assert.Equal(0f, user.SpendInfo!.Past15Days);
        Assert.IsType<CLiveOwnedValueEntityDto>(user.ValueEntities!.Entities![0]);
        Assert.Equal(10, user.NextLevels!.Levels!.Length);
        // The id goes through a numeric cast, so the check needs no named enum member for 1001.
        Assert.Equal(EEntityId(1001), user.Episodes!.CompletedEpisodes![1].TotalPrice!.Id);
        Assert.Equal(30, user.CoreBattlePass!.PassData!.FreeRewards!.Length);
        Assert.Equal(EStaticOfferId_(2), user.CoreBattlePass.PassData.ExtraPremiumOfferId);
        Assert.Equal(0, user.LuckyWheels!.Wheels![0].Spins![1].RewardIndex);

        var offer = Assert.IsType<CDynamicOfferDto>(user.Offers!.Offers![0]);
        // Zero purchases left and no stated limit are different things: this offer sends 0, and
        // the simple offer below has null. Treating 0 as a default to omit would turn a sold-out
        // offer into one without a count.
        Assert.Equal(0, offer.RemainingBuyCount);
        // Placement is a combination of flags, so a single number on the wire must come back as
        // both places together.
        Assert.Equal(EOfferPlacement.Shop | EOfferPlacement.FailBanner, offer.Placement);
        Assert.False(offer.Placement.HasFlag(EOfferPlacement.Popup));
        Assert.IsType<CImageOfferBackgroundDto>(Assert.IsType<CStandardOfferVisualDto>(offer.Visual).Background);
        var simple = Assert.IsType<CSimpleOfferDto>(user.Offers.Offers[1]);
        Assert.Null(simple.RemainingBuyCount);
        Assert.IsType<CFreeValueEntityDto>(simple.Price);

        // The content is held through a common type, so the runtime classes are compared in order.
        // The checks below reuse that order: index 7 is the moon mission and index 0 the race.
        var contents = user.LiveEvents!.LiveEvents!.Select(e => e.Content!.GetType()).ToArray();
        Assert.Equal(
            [typeof(CRacingLiveEventDto), typeof(CEliminationChallengeDto), typeof(CPizzaEatingDto), typeof(CDartsTournamentDto), typeof(CStorageWarsDto),
             typeof(CTovarnBlitzDto), typeof(CTeamTransportDto), typeof(CMoonMissionDto), typeof(CTeamBattleDto)],
            contents);
        Assert.Null(((CMoonMissionDto)user.LiveEvents.LiveEvents![7].Content!).Tiers![0].Attempts);
        Assert.Equal(0, ((CRacingLiveEventDto)user.LiveEvents.LiveEvents![0].Content!).CurrentTierIndex);

        var team = user.Team!;
        Assert.Equal(ETeamLogo.Icon13, team.Logo);
        Assert.Equal(ETeamMemberRole.Member, team.Members![2].Role);
        Assert.Equal(ETeamMemberRole.Leader, team.Members![1].Role);
        // Counts distinct event classes, so two kinds read as the same class would bring the
        // number below six.
        Assert.Equal(6, team.Events!.Select(e => e.GetType()).Distinct().Count());
        Assert.Equal(ETeamMemberRole.Member, Assert.IsType<CMemberRoleChangedEventDto>(team.Events![4]).OriginalRole);
        // BoolValue is worked out from the stored text, as the last test shows, so these lines
        // check both the text and its reading.
        Assert.True(user.GlobalVariables!.GlobalVariables![0].BoolValue);
        Assert.False(user.GlobalVariables.GlobalVariables![2].BoolValue);
        Assert.Equal(EFriendState.WaitingForAcceptByCurrentUser, user.Friends!.Friends![0].State);
    }

    [Fact]
    public void Records_whose_absent_arrays_readers_walk_get_empty_ones_after_reading_only()
    {
        // ReadOne takes a bare hit object, without the Hits wrapper. The battle has no members at
        // all, so what the checks below find was set by reading.
        var text = "{\"$type\":\"ServerData.Hits.CFetchLiveEventsResponse, ZelkorGames.Selk.ServerData\",\"HitType\":250,\"LiveEvents\":{\"LiveEvents\":[{\"Id\":9,"
            + "\"Content\":{\"$type\":\"ServerData.Dto.CTeamBattleDto, ZelkorGames.Selk.ServerData\"}}]}}";

        var battle = (CTeamBattleDto)WireFixture.ReadOne<CFetchLiveEventsResponse>(text).LiveEvents!.LiveEvents![0].Content!;
        Assert.Empty(battle.Teams!);
        Assert.Empty(battle.TeamUsers!);
        // The filling is chosen per member: rewards that were not sent stay null, so a reader must
        // test them before walking.
        Assert.Null(battle.TeamRewards);

        // Building in code does not fill these arrays, which keeps absent ones absent when
        // written.
        Assert.Null(new CTeamBattleDto().Teams);
        Assert.Null(new CTeamDto().Events);
        // This response differs from the two records above: its constructor already replaces a
        // null list with an empty one, and reading a text without the member gives the same
        // result.
        Assert.Empty(new CClaimLiveEventResponse(null, null).NewEvents!);
        Assert.Empty(WireFixture.ReadOne<CClaimLiveEventResponse>("{\"$type\":\"ServerData.Hits.CClaimLiveEventResponse, ZelkorGames.Selk.ServerData\",\"HitType\":150}").NewEvents!);
    }

    [Fact]
    public void A_global_variable_flag_travels_as_one_or_zero()
    {
        // The bool constructor stores false as "0", and true reads back as true.
        Assert.Equal("0", new CGlobalVariableDto(EGlobalVariable.FbLike, false).StringValue);
        Assert.True(new CGlobalVariableDto(EGlobalVariable.FbLike, true).BoolValue);
        // The word "true" is not the accepted form, so it reads as false; text set by hand must
        // use the digit.
        Assert.False(new CGlobalVariableDto(EGlobalVariable.FbLike, "true").BoolValue);
        // BoolValue is derived from StringValue, so writing it too would put the same fact on the
        // wire twice.
        Assert.DoesNotContain("BoolValue", WireFixture.Write(new CSetGlobalVariableRequest(new CGlobalVariableDto(EGlobalVariable.FbLike, true))));
    }

    /// <summary>
    /// A cast keeps the number visible in the assertion and does not check that the enum declares
    /// it.
    /// </summary>
    private static EValueEntity EEntityId(int id) => (EValueEntity)id;

    private static EStaticOfferId EStaticOfferId_(int id) => (EStaticOfferId)id;
}
