/*
 * Checks how the value entity classes cross the wire in both directions, using the reader and
 * writer behind WireFixture. One test round-trips a whole fixture and then inspects single
 * entities by position, so the order of entries in value-entities.json is part of the test. The
 * other two build small packets by hand, one to show that an id sent to a fixed-id class is
 * ignored, the other to show which members the writer leaves out.
 */
using Newtonsoft.Json.Linq;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace ServerData.Tests.Wire;

public class ValueEntityWireTests
{
    [Fact]
    public void Every_value_entity_class_reads_and_writes_back_as_the_fixture()
    {
        var hits = WireFixture.RoundTrip("value-entities.json", expected =>
        {
            // Reading fills these four lists even where the text lacks them, so they are written
            // back as empty arrays. The expected tree needs the same arrays or the comparison in
            // RoundTrip would fail.
            var block = (JObject)expected["Hits"]![1]!["ModifiedUserData"]!;
            foreach (var key in new[] { "ModifiedOffers", "NewGroupPayloads", "LivesInBank", "Messages" })
            {
                block[key] = new JArray();
            }
        });

        var start = Assert.IsType<CStartLevelRequest>(hits[0]);
        Assert.Equal("tok-1", start.CommunicationToken);
        var used = start.UsedPreBoosters!;
        // Only the count of 2 is compared here; the id passed to the constructor plays no part in
        // the assertion.
        Assert.Equal(new CConsumableValueEntityDto(EValueEntity.PlusOneSlotPreBooster, 2).Count, Assert.IsType<CConsumableValueEntityDto>(used[0]).Count);
        Assert.Equal(0, Assert.IsType<CConsumableValueEntityDto>(used[1]).Count);
        Assert.Equal(1.5f, Assert.IsType<CRewardsMultiplierValueEntityDto>(used[3]).Multiplier);
        Assert.Equal(EValueEntity.Free, Assert.IsType<CFreeValueEntityDto>(used[5]).Id);
        Assert.Equal(EAvatarIcon.Facebook, Assert.IsType<CAvatarValueEntityDto>(used[9]).Icon);

        var owned = Assert.IsType<CUseBoosterResponse>(hits[1]).ModifiedUserData!.Entities!;
        Assert.Equal(1718000100000, Assert.IsType<CLiveOwnedValueEntityDto>(owned[1]).LastLivesRefreshTime);
        // An absent expiry stays null here, while the second multiplier below has a real 0, so the
        // two must not be merged into one default.
        Assert.Null(Assert.IsType<CExpirableOwnedValueEntityDto>(owned[3]).ExpirationTimeInMs);
        Assert.Equal([EAvatarIcon.Icon1, EAvatarIcon.Icon2, EAvatarIcon.RacingEventVictory], Assert.IsType<CAvatarOwnedValueEntityDto>(owned[5]).Icons);
        Assert.Equal(0, Assert.IsType<CRewardsMultiplierOwnedValueEntityDto>(owned[8]).Multipliers![1].ExpirationTimeInMs);
    }

    [Theory]
    [InlineData("CAvatarValueEntityDto", "\"Id\":3,\"Icon\":2", EValueEntity.Avatar)]
    [InlineData("CFreeValueEntityDto", "\"Id\":1000", EValueEntity.Free)]
    [InlineData("CRealMoneyValueEntityDto", "\"Price\":1", EValueEntity.RealMoney)]
    [InlineData("CBadgeValueEntityDto", "", EValueEntity.Badge)]
    public void A_class_with_a_fixed_id_ignores_the_id_it_is_sent(string type, string members, EValueEntity id)
    {
        // The badge case sends no members, and a comma after its type name would then leave a
        // dangling separator in the JSON.
        var comma = members.Length > 0 ? "," : "";
        var hit = WireFixture.ReadOne<CClaimInfinityEventResponse>(
            "{\"$type\":\"ServerData.Hits.CClaimInfinityEventResponse, ZelkorGames.Selk.ServerData\",\"HitType\":144,\"ModifiedData\":"
            + "{\"EntityModifications\":[{\"Entity\":{\"$type\":\"ServerData.Dto." + type + ", ZelkorGames.Selk.ServerData\"" + comma + members + "}}]}}");

        // The free entity is sent 1000, the number the next test expects for HardCurrency, and
        // must still report Free.
        Assert.Equal(id, hit.ModifiedData!.EntityModifications![0].Entity!.Id);
    }

    [Fact]
    public void Defaults_are_left_out_and_a_free_price_is_its_type_and_id_alone()
    {
        // The count of 0 and the request's 0, false and null all vanish from the text, but both
        // ids stay: 1000 for HardCurrency and 5 for the free entity.
        var text = WireFixture.Write(new CStartLevelRequest([new CConsumableValueEntityDto(EValueEntity.HardCurrency, 0), new CFreeValueEntityDto()], 0, false, null));

        WireFixture.AssertSameJson(JObject.Parse(
            "{\"Hits\":[{\"$type\":\"ServerData.Hits.CStartLevelRequest, ZelkorGames.Selk.ServerData\",\"HitType\":102,\"UsedPreBoosters\":["
            + "{\"$type\":\"ServerData.Dto.CConsumableValueEntityDto, ZelkorGames.Selk.ServerData\",\"Id\":1000},"
            + "{\"$type\":\"ServerData.Dto.CFreeValueEntityDto, ZelkorGames.Selk.ServerData\",\"Id\":5}]}]}"),
            JObject.Parse(text));
    }
}
