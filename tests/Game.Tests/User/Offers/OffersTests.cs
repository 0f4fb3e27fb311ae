/*
 * Exercises the offers model by syncing hand-built offer records into it and reading back
 * validity, order and lookups. The constructor prepares one mapper and one model for each test,
 * since the test framework creates a new instance per test. Dynamic and Simple build the two kinds
 * of record, and Add syncs a dynamic one and returns the offer the model made from it. Times are
 * plain millisecond arguments, so no clock is involved. The last test also builds a small scene
 * world with an image downloader, to see which background images a sync asks for.
 */
using Application.User;
using Game.Tests.Images;
using Infrastructure.Mappers;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData;
using ServerData.Dto;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.User.Offers;

/// <summary>The offers model over the real offer and visual maps: validity, pop-up readiness, display order, syncs and the background prefetch.</summary>
public sealed class OffersTests
{
    private const long Hour = 3_600_000;

    private readonly CMapper _mapper = new();
    private readonly COffers _offers;

    public OffersTests()
    {
        // Adverts removal is a tag without a count, so it gets its own entity; the other records
        // are cast to the consumable type, and a record of a different type would fail on that
        // cast.
        _mapper.AddMap<IValueEntityDto, IValueEntity>(dto => dto is CConsumableValueEntityDto { Id: EValueEntity.NoAds }
            ? CTagValueEntity.NoAds
            : new CConsumableValueEntity(((CConsumableValueEntityDto)dto).Id, ((CConsumableValueEntityDto)dto).Count));
        // The two mapper objects are created for what their constructors add to the shared mapper,
        // so the instances themselves are dropped.
        _ = new COfferMapper(_mapper);
        _ = new CVisualMapper(_mapper);
        _offers = new COffers(_mapper, new FakeCtsProvider());
    }

    /// <summary>
    /// The defaults give an offer for both shop and pop-up, with no expiration, no purchase limit
    /// and no pop-up interval. The guid doubles as the analytics id unless a test needs the two to
    /// differ, as the sorting test does.
    /// </summary>
    private static CDynamicOfferDto Dynamic(
        string guid, int? remaining = null, long? expiration = null, EOfferPlacement placement = EOfferPlacement.Shop | EOfferPlacement.Popup,
        long? interval = null, COfferGroupDto? group = null, int priority = 0, string? analyticsId = null, bool noAds = false, string? imageUrl = null) =>
        new(guid, new CConsumableValueEntityDto(EValueEntity.HardCurrency, 100),
            [new CConsumableValueEntityDto(noAds ? EValueEntity.NoAds : EValueEntity.Magnet, 1)],
            analyticsId ?? guid, "", placement, ETrayIcon.None, expiration, priority, remaining, remaining, false, group,
            new CStandardOfferVisualDto(null, null, null, null, interval, default, default, default, 0, imageUrl is null ? null : new CImageOfferBackgroundDto(imageUrl)),
            [], 0);

    private static CSimpleOfferDto Simple(string guid, int? remaining = null, bool noAds = false) =>
        new(guid, null, [new CConsumableValueEntityDto(noAds ? EValueEntity.NoAds : EValueEntity.Magnet, 1)], guid, "", remaining, remaining, false, null, [], 5, 0);

    /// <summary>
    /// The record must have a guid, because the offer is fetched back by it. Syncing the same guid
    /// again makes the model hold a new offer, so an earlier result of this method goes stale.
    /// </summary>
    private CDynamicOffer Add(CDynamicOfferDto dto)
    {
        _offers.Sync(dto);
        return _offers.GetOffer<CDynamicOffer>(dto.Guid!);
    }

    [Fact]
    public void The_last_purchase_ends_shop_validity_and_the_pop_up_and_an_unlimited_offer_stays_unlimited()
    {
        var one = Add(Dynamic("one", remaining: 1, interval: Hour));
        // The expression needs the offer to be both sellable and due for its pop-up first;
        // otherwise the false results after the purchase would prove nothing.
        Assert.True(one.IsValidForShop(10) && one.IsReadyForPopup(Hour + 10, 0));

        one.OnBuy();

        Assert.Equal(0, one.RemainingBuyCount);
        Assert.False(one.IsValidForShop(10) || one.IsValidForTray(10) || one.IsReadyForPopup(Hour + 10, 0));
        // A null count means no limit, and buying must leave it null rather than turn it into a
        // number.
        var unlimited = Add(Dynamic("unlimited"));
        unlimited.OnBuy();
        Assert.Null(unlimited.RemainingBuyCount);
        Assert.True(unlimited.IsValidForShop(10));
    }

    /// <summary>
    /// Time 5000 with expiration 5000 is still valid and 5001 is not; a null expiration holds even
    /// at the largest possible time.
    /// </summary>
    [Theory]
    [InlineData(5_000L, 5_000L, true)]
    [InlineData(5_000L, 5_001L, false)]
    [InlineData(null, long.MaxValue, true)]
    public void An_offer_is_valid_up_to_and_including_its_expiration(long? expiration, long now, bool valid)
    {
        var offer = Add(Dynamic("o", expiration: expiration));
        Assert.Equal(valid, offer.IsValidForShop(now));
        Assert.Equal(valid, offer.IsValidForTray(now));
    }

    /// <summary>
    /// The fail banner flag opens neither place, which shows that the tray is tied to the pop-up
    /// flag and not to just any placement.
    /// </summary>
    [Theory]
    [InlineData(EOfferPlacement.Shop, true, false)]
    [InlineData(EOfferPlacement.Popup, false, true)]
    [InlineData(EOfferPlacement.FailBanner, false, false)]
    [InlineData(EOfferPlacement.All, true, true)]
    public void The_shop_follows_the_shop_flag_and_the_tray_the_pop_up_flag(EOfferPlacement placement, bool shop, bool tray)
    {
        var offer = Add(Dynamic("o", placement: placement));
        Assert.Equal((shop, tray), (offer.IsValidForShop(1), offer.IsValidForTray(1)));
    }

    /// <summary>
    /// The marker is the time of the last pop-up. From 1,000,000 an hour ends at 4,600,000, which
    /// is still too early; one millisecond later is ready. Without an interval the pop-up never
    /// becomes ready.
    /// </summary>
    [Theory]
    [InlineData(Hour, 1_000_000L, 4_600_001L, true)]
    [InlineData(Hour, 1_000_000L, 4_600_000L, false)]
    [InlineData(Hour, 0L, 3_600_001L, true)]
    [InlineData(null, 0L, long.MaxValue, false)]
    public void A_pop_up_is_ready_only_once_its_interval_has_fully_passed(long? interval, long marker, long now, bool ready) =>
        Assert.Equal(ready, Add(Dynamic("o", interval: interval)).IsReadyForPopup(now, marker));

    [Fact]
    public void The_pop_up_marker_is_kept_under_the_group_id_for_an_offer_of_a_group()
    {
        // Offers of one group share a single marker, so showing one of them also holds back the
        // others.
        Assert.Equal("SpecialOfferLastPopUp:alone", Add(Dynamic("alone")).LastPopUpKey);
        Assert.Equal("SpecialOfferLastPopUp:g", Add(Dynamic("member", group: new COfferGroupDto("g", 1))).LastPopUpKey);
    }

    /// <summary>
    /// For a pack with adverts removal any spending counts, even 0.99; a pack without it ignores
    /// the amount. Both kinds of offer must follow the same rule.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, true)]
    [InlineData(true, 0.99f, false)]
    [InlineData(false, 0f, true)]
    [InlineData(false, 0.99f, true)]
    public void A_no_adverts_pack_is_offered_only_to_players_who_have_not_spent(bool noAds, float spent, bool valid)
    {
        _offers.Sync(Simple("simple", noAds: noAds));
        Assert.Equal(valid, Add(Dynamic("dynamic", noAds: noAds)).IsValidForSpender(spent));
        Assert.Equal(valid, _offers.GetOffer("simple").IsValidForSpender(spent));
    }

    [Fact]
    public void A_simple_offer_never_expires_and_is_valid_while_purchases_are_left()
    {
        _offers.Sync(Simple("simple", remaining: 1));
        var simple = _offers.GetOffer("simple");
        // The largest time value stands in for any later moment, as a simple offer has no
        // expiration to compare with.
        Assert.True(simple.IsValidForShop(long.MaxValue));
        simple.OnBuy();
        Assert.False(simple.IsValidForShop(0));
    }

    [Fact]
    public void Offers_of_one_group_sort_by_their_place_then_by_analytics_id_and_others_by_display_priority()
    {
        // The analytics ids run against the places here: sorted by id, second would come before
        // first. This way the test can tell which rule is applied first.
        _offers.Sync(Dynamic("second", group: new COfferGroupDto("g", 2), analyticsId: "a"));
        _offers.Sync(Dynamic("first", group: new COfferGroupDto("g", 1), analyticsId: "z"));
        _offers.Sync(Dynamic("tieB", group: new COfferGroupDto("h", 1), analyticsId: "b"));
        _offers.Sync(Dynamic("tieA", group: new COfferGroupDto("h", 1), analyticsId: "a"));
        _offers.Sync(Dynamic("alone", priority: 20));
        _offers.Sync(Dynamic("cheap", priority: -5));
        _offers.Sync(Simple("simple"));

        Assert.True(_offers.CompareOffersOrder("first", "second") < 0);
        Assert.True(_offers.CompareOffersOrder("tieA", "tieB") < 0);

        // Without its payload the grouped offer uses its own priority (0); with it, the payload's (30).
        Assert.True(_offers.CompareOffersOrder("first", "alone") < 0);
        // A lower number sorts earlier, so the group moves from before the offer with priority 20
        // to after it once its payload says 30.
        _offers.Sync(new COfferGroupPayloadDto(ETrayIcon.None, "g", null, 30, null));
        Assert.True(_offers.CompareOffersOrder("first", "alone") > 0);
        Assert.Equal(30, _offers.GetFrontendOrderPriority(_offers.GetOffer("second")));

        // A simple offer comes ahead of even a dynamic one with priority -5.
        Assert.True(_offers.CompareOffersOrder("simple", "cheap") < 0);
        Assert.Equal(int.MinValue, _offers.GetFrontendOrderPriority(null));
    }

    [Fact]
    public void A_second_payload_of_a_group_is_ignored_and_a_repeated_guid_replaces_the_offer()
    {
        // The two kinds of repeat are treated in opposite ways: for a group payload the first one
        // stays, for an offer the latest one wins, so 7 purchases remain and not 3.
        _offers.Sync(new COfferGroupPayloadDto(ETrayIcon.Sale1, "g", null, 1, null));
        _offers.Sync(new COfferGroupPayloadDto(ETrayIcon.Sale2, "g", null, 2, null));
        _offers.Sync(Dynamic("o", remaining: 3));
        _offers.Sync(Dynamic("o", remaining: 7));

        Assert.Equal(ETrayIcon.Sale1, _offers.GetGroupPayloadOrDefault("g")!.TrayIcon);
        Assert.Null(_offers.GetGroupPayloadOrDefault(null));
        Assert.Equal(7, Assert.Single(_offers.GetOffers()).RemainingBuyCount);
    }

    [Fact]
    public void Lookups_fail_clearly_and_a_repeat_in_the_connect_record_or_an_unknown_kind_stops_the_sync()
    {
        Assert.Equal("Offer missing not found", Assert.Throws<KeyNotFoundException>(() => _offers.GetOffer("missing")).Message);
        Assert.False(_offers.TryGetOffer("missing", out _));
        _offers.Sync(Simple("simple"));
        Assert.Throws<InvalidCastException>(() => _offers.GetOffer<CDynamicOffer>("simple"));

        var twice = new COffers(_mapper, new FakeCtsProvider());
        // The initial sync rejects a repeated guid, whereas a later single sync accepts it as a
        // replacement.
        Assert.Throws<InvalidOperationException>(() => twice.InitialSync(new COffersDto([Dynamic("a"), Dynamic("a")], [])));
        Assert.Throws<NotImplementedException>(() => _offers.Sync(new UnknownOfferDto()));
    }

    [Fact]
    public void The_non_allocating_listing_overwrites_from_the_start_appends_and_never_shortens()
    {
        var stale = Add(Dynamic("stale"));
        var offers = new COffers(_mapper, new FakeCtsProvider());
        offers.InitialSync(new COffersDto([Dynamic("a"), Simple("s"), Dynamic("b")], []));

        // The list starts with three old entries to show that the first two are overwritten and
        // the third is left. Callers must therefore read no further than the returned count. The
        // simple offer between a and b is skipped without leaving a gap.
        var list = new List<CDynamicOffer> { stale, stale, stale };
        Assert.Equal(2, offers.GetOffersNonAlloc(list));
        Assert.Equal(["a", "b", "stale"], list.Select(o => o.Guid));

        var empty = new List<CDynamicOffer>();
        Assert.Equal(2, offers.GetOffersNonAlloc(empty));
        Assert.Equal(["a", "b"], empty.Select(o => o.Guid));
        Assert.Equal(["s"], offers.GetOffers<CSimpleOffer>().Select(o => o.Guid));
    }

    [Fact]
    public void Every_sync_requests_the_image_backgrounds_of_offers_and_groups_and_the_allow_list_judges_them()
    {
        // The loop's synchronization context has to be current while the world and the downloader
        // are used. The previous one is put back in the finally block, so that a failed check does
        // not leave this context behind for other tests on the thread.
        var pump = new TestFramePump();
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(pump.Loop.Context);
        try
        {
            using var world = new World(pump.Loop);
            world.Scenes.LoadScene(SceneManager.BlankSceneName);
            pump.Step();
            var downloader = new GameObject("Downloader").AddComponent<CImageDownloader>();
            // No container wires the component here, so its dependencies and its start-up call are
            // given by hand, in this order, before the model uses it.
            downloader.Inject(new CRootEventBus(), new FakeImageHttp(), new CRemoteHostPolicy { AllowedHosts = ["example.org"] });
            downloader.Construct();
            var offers = new COffers(_mapper, new FakeCtsProvider(), downloader);

            offers.InitialSync(new COffersDto([Dynamic("o", imageUrl: "https://images.example.org/o.png"), Dynamic("plain")], []));
            // The policy lists example.org, and a host below that domain passes. The group's image
            // is on an unlisted host, so the downloader gives up on it.
            Assert.True(downloader.DownloadStarted("https://images.example.org/o.png"));

            var groupVisual = new CStandardOfferVisualDto(null, null, null, null, null, default, default, default, 0, new CImageOfferBackgroundDto("https://elsewhere.test/g.png"));
            offers.Sync(new COfferGroupPayloadDto(ETrayIcon.None, "g", null, 0, groupVisual));
            Assert.True(downloader.GaveUp("https://elsewhere.test/g.png"));
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>
    /// Implements the offer interface without having a map, which makes the model reject it as an
    /// unknown kind.
    /// </summary>
    private sealed class UnknownOfferDto : IClientOfferDto
    {
        public string? Guid => "unknown";

        public string? AnalyticsId => null;

        public int? RemainingBuyCount => null;

        public IValueEntityDto? Price => null;

        public IValueEntityDto[]? Rewards => null;

        public EOfferTag[]? Tags => null;
    }
}
