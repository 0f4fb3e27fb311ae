/*
 * Checks static offers and claims end to end: a test starts its own server, signs a player in,
 * claims by offer guid through ClaimAsync and then reads the result. What the player owns is
 * compared between the connect answer before the claim and the one after a reconnect, so a grant
 * must have reached the server's state and not just the reply. The real-money test goes past the
 * protocol and reads the player's row in the SQLite store. No state is shared between tests or
 * theory rows.
 */
using Microsoft.Data.Sqlite;
using Selk.LocalServer.Store;
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Tests;

/// <summary>The player's offers and their claims, priced by the server.</summary>
public class OfferTests
{
    /// <summary>
    /// The claim names the offer by guid alone and sends no price, so what it costs is for the
    /// server to decide.
    /// </summary>
    private static Task<CClaimOfferResponse> ClaimAsync(PlayerSession player, string guid) =>
        player.SendAsync<CClaimOfferResponse>(new CClaimOfferRequest(EStoreId.Android, guid, 0, EEntityModificationSource.None));

    [Fact]
    public async Task Connect_carries_every_static_offer_and_the_one_life_offers_the_lives_menu_needs()
    {
        await using var server = new ServerFixture();
        var offers = (await PlayerSession.StartAsync(server.Port)).Connect.User!.Offers!.Offers!.OfType<CSimpleOfferDto>().ToDictionary(o => o.Guid!);

        // None is left out because it has no offer; the guid of a static offer is the prefix plus
        // the numeric enum value, such as StaticOffer_101002.
        foreach (var id in Enum.GetValues<EStaticOfferId>().Where(i => i != EStaticOfferId.None))
        {
            Assert.True(offers.ContainsKey($"StaticOffer_{(int)id}"), id.ToString());
        }

        var forAd = offers["StaticOffer_101002"];
        Assert.Equal((3, EAdPlacement.LifeForAd), (forAd.RemainingBuyCount, Assert.IsType<CAdvertisementValueEntityDto>(forAd.Price).Placement));
        Assert.Equal(90, Assert.IsType<CConsumableValueEntityDto>(offers["StaticOffer_101001"].Price).Count);
        Assert.IsType<CRealMoneyValueEntityDto>(offers["CurrencyPack_1"].Price);
    }

    /// <summary>
    /// Each row runs against a fresh server, so no row can rely on an earlier claim:
    /// ChainDealThree_1_2 is refused here although the first step is granted in another row. A
    /// refused row expects both changes to be 0.
    /// </summary>
    public static TheoryData<string, string, int, int, bool> Claims => new()
    {
        // offer, entity, change of the entity, change of hard currency, refused
        { "ChainDealThree_1_1", "Magnet", 1, 0, false },
        { "StaticOffer_102001", "Magnet", 1, -90, false },
        { "BoosterPack_3", "Magnet", 0, 0, true },
        { "CurrencyPack_1", "HardCurrency", 100, 100, false },
        { "ChainDealThree_1_2", "Shuffle", 0, 0, true },
        { "StaticOffer_1", "HardCurrency", 0, 0, true },
        { "NoSuchOffer", "HardCurrency", 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public async Task A_claim_grants_for_the_servers_price_and_a_short_purse_or_a_closed_offer_is_refused(
        string offer, string entity, int change, int hardChange, bool refused)
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var id = Enum.Parse<EValueEntity>(entity);
        var before = player.Connect.User!.ValueEntities!.Entities!.OfType<CConsumableOwnedValueEntityDto>().ToDictionary(e => e.Id, e => e.Count);

        var block = (await ClaimAsync(player, offer)).ModifiedData!;

        Assert.Equal(refused, block.ErrorMessage is not null);
        // A new connect answer is needed because player.Connect stays as it was at sign-in. For
        // StaticOffer_102001 it must show one Magnet more and 90 hard currency less.
        var after = (await player.ReconnectAsync()).Connect.User!.ValueEntities!.Entities!.OfType<CConsumableOwnedValueEntityDto>().ToDictionary(e => e.Id, e => e.Count);
        Assert.Equal(before[id] + change, after[id]);
        // When the entity is hard currency itself, the line above has checked it already, as with
        // the 100 from CurrencyPack_1.
        if (id != EValueEntity.HardCurrency)
        {
            Assert.Equal(before[EValueEntity.HardCurrency] + hardChange, after[EValueEntity.HardCurrency]);
        }
    }

    [Fact]
    public async Task The_one_life_for_an_advert_pays_three_times_a_day_and_then_reports_none_left()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var lives = new List<int>();
        int? left = null;
        // Four claims against a limit of three: the last one must still answer with the offer, but
        // without an OfferReward modification.
        for (var i = 0; i < 4; i++)
        {
            var block = (await ClaimAsync(player, "StaticOffer_101002")).ModifiedData!;
            left = Assert.IsType<CSimpleOfferDto>(Assert.Single(block.ModifiedOffers!)).RemainingBuyCount;
            lives.Add(block.EntityModifications!.Count(m => m.Source == EEntityModificationSource.OfferReward));
        }

        Assert.Equal([1, 1, 1, 0], lives);
        Assert.Equal(0, left);
    }

    [Fact]
    public async Task A_real_money_claim_is_recorded_as_a_simulated_purchase_with_its_offer_tier_and_store()
    {
        await using var server = new ServerFixture();
        var buyer = await PlayerSession.StartAsync(server.Port);
        await ClaimAsync(buyer, "CurrencyPack_2");

        // The database is opened read-only while the server still runs. Pooling is off so that
        // disposing the connection closes the file; the connection is declared after the server
        // and therefore disposed before the fixture deletes the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(server.DataDirectory, PlayerStore.FileName)};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT state FROM players WHERE encrypted_uid = $uid;";
        command.Parameters.AddWithValue("$uid", buyer.EncryptedUid);
        var state = (string)command.ExecuteScalar()!;
        // These checks match raw text, so they depend on the state being stored as JSON without
        // spaces and with enums as numbers.
        Assert.Contains("\"OfferGuid\":\"CurrencyPack_2\"", state);
        Assert.Contains($"\"Tier\":{(int)EInAppPrice.Usd5}", state);
        Assert.Contains($"\"Store\":{(int)EStoreId.Android}", state);
    }
}
