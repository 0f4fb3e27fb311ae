/*
 * Runs the buy button through each kind of price and checks the order of its effects, then its
 * look. Most tests follow one path: set a price or an offer, tap, land particles or finish the
 * advert, step the pump, and compare the rig's Trace with the expected list. Set directly, a price
 * ends in success; set as an offer, it is claimed first. The player owns 100 of each of the two
 * currencies, and the prices are chosen around that number.
 */
using System.Numerics;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;
using UI.BuyButton;

namespace Game.Tests.UI.BuyButton;

/// <summary>The buy button's flows by price and its looks, over a built player and a scripted advert manager.</summary>
public sealed class BuyButtonTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new test class instance for each case, so each one has its own player, trace
    /// and button. Dispose then gives the thread its earlier synchronization context back.
    /// </summary>
    private readonly BuyButtonRig _r = new();

    public void Dispose() => _r.Dispose();

    private static CConsumableValueEntity Coins(int count) => new(EValueEntity.VisualCurrency, count);

    /// <summary>
    /// The price of 100 is split over the 5 announced particles, so each landing takes 20 off the
    /// shown amount. Success waits for a delay after the last one.
    /// </summary>
    [Fact]
    public void An_affordable_price_counts_down_and_succeeds_a_tenth_of_a_second_after_the_last_coin()
    {
        _r.Button.SetPrice(Coins(100), null);
        _r.Tap();
        var counts = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            _r.Button.ChargeablePriceVisual!.OnParticleFinished(new object());
            counts.Add(_r.Button.ChargeablePriceVisual.Price!.Amount!.Text);
        }

        // Copied, because Trace goes on growing. It shows that the last landing alone does not yet
        // mean success.
        var atLastCoin = _r.Trace.ToList();
        // Four frames of 0.02 seconds make 0.08, still short of the tenth of a second; two more
        // make 0.12 and pass it.
        _r.Pump.Step(4);
        var before = _r.Trace.Contains("success");
        _r.Pump.Step(2);

        Assert.Equal(["80", "60", "40", "20", "0"], counts);
        Assert.Equal(["click"], atLastCoin);
        Assert.False(before);
        Assert.Equal(["click", "success"], _r.Trace);
    }

    /// <summary>
    /// The row's name is more than a label: the test looks for "offer" in it to choose between
    /// SetOffer and SetPrice, so renaming a row can change what it tests.
    /// </summary>
    public static TheoryData<string, IValueEntityDto, string[]> AtOnce => new()
    {
        { "a price of 0 coins", new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 0), ["click", "success"] },
        { "a free price", new CFreeValueEntityDto(), ["click", "success"] },
        { "a free offer", new CFreeValueEntityDto(), ["click", "claim o OfferReward", "success"] },
        { "an offer for 0 coins", new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 0), ["click", "claim o OfferReward", "success"] },
    };

    [Theory]
    [MemberData(nameof(AtOnce))]
    public void Nothing_to_pay_succeeds_or_claims_at_once(string name, IValueEntityDto price, string[] trace)
    {
        var offer = _r.Offer("o", price);
        if (name.Contains("offer", StringComparison.Ordinal))
            _r.Button.SetOffer(offer, null, EEntityModificationSource.OfferReward);
        else
            _r.Button.SetPrice(offer.Price!, null);

        // No frame is stepped after the tap, so the whole flow has to finish within the click
        // itself.
        _r.Tap();

        Assert.True(trace.SequenceEqual(_r.Trace), name + ": " + string.Join(", ", _r.Trace));
        // A flow that ends at once must not leave input locked behind it.
        Assert.False(_r.Events.IsInputLocked());
    }

    public static TheoryData<EValueEntity, bool, string> Short => new()
    {
        { EValueEntity.VisualCurrency, false, "dialog CDialogNotEnoughCoinsContentData InGameOverlay" },
        { EValueEntity.HardCurrency, false, "shop" },
        { EValueEntity.VisualCurrency, true, "dialog CDialogNotEnoughCoinsContentData InGameOverlay" },
        { EValueEntity.HardCurrency, true, "shop" },
    };

    [Theory]
    [MemberData(nameof(Short))]
    public void Too_little_currency_shows_where_to_get_more_and_runs_neither_success_nor_fail(EValueEntity currency, bool asOffer, string shown)
    {
        // The price is 101 against the 100 owned, the smallest shortfall. The offer is created in
        // both cases, but the direct route uses just its price.
        var offer = _r.Offer("o", new CConsumableValueEntityDto(currency, 101));
        if (asOffer)
            _r.Button.SetOffer(offer, null, EEntityModificationSource.OfferReward);
        else
            _r.Button.SetPrice(offer.Price!, null);

        _r.Tap();
        // Ten frames, 0.2 seconds, leave time for a late success or fail to show up in the trace.
        _r.Pump.Step(10);

        Assert.Equal(["click", shown], _r.Trace);
    }

    /// <summary>
    /// Magnet has neither a dialog nor a shop to send the player to. The failure does not escape
    /// from the tap but arrives in the log, where the rig collects it.
    /// </summary>
    [Fact]
    public void Too_little_of_another_currency_is_a_programming_error()
    {
        _r.Button.SetPrice(new CConsumableValueEntity(EValueEntity.Magnet, 99), null);

        _r.Tap();

        Assert.Contains(_r.Errors, e => e.Contains("No way to get more Magnet", StringComparison.Ordinal));
    }

    public static TheoryData<bool, bool, string[]> Adverts => new()
    {
        { false, true, ["click", "success"] },
        { false, false, ["click", "fail"] },
        { true, true, ["click", "claim o OfferReward", "success"] },
        { true, false, ["click", "fail"] },
    };

    /// <summary>
    /// An unwatched advert ends in fail, with no claim even for an offer. A watched one gives the
    /// same ending as a free price or a free offer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Adverts))]
    public void An_advert_plays_first_and_only_a_watched_one_succeeds_or_claims(bool asOffer, bool watched, string[] trace)
    {
        if (asOffer)
            _r.Button.SetOffer(_r.Offer("o", new CAdvertisementValueEntityDto(EAdPlacement.OfferForAd)), null, EEntityModificationSource.OfferReward);
        else
            _r.Button.SetPrice(CAdvertisementValueEntity.CreateNew(EAdPlacement.LifeForAd), null);

        _r.Tap();
        // Taken before the advert ends, to prove that nothing beyond the click action runs while
        // it plays.
        var whilePlaying = _r.Trace.ToList();
        _r.Ads.Finish(watched);
        // Finishing the advert completes what the flow is waiting for; the step lets the rest of
        // the flow run on the loop.
        _r.Pump.Step();

        Assert.Equal([$"Rewarded {(asOffer ? EAdPlacement.OfferForAd : EAdPlacement.LifeForAd)}"], _r.Ads.Plays);
        Assert.Equal(["click"], whilePlaying);
        Assert.Equal(trace, _r.Trace);
        Assert.True(_r.Visual.AdVisual!.ActiveSelf);
    }

    [Fact]
    public void A_second_tap_while_an_advert_plays_starts_nothing_and_a_tap_after_it_starts_a_new_flow()
    {
        _r.Button.SetAdButton(EAdPlacement.LifeForAd);
        _r.Tap();
        _r.Tap();
        // The count is read before the advert finishes, so 1 shows that the second tap was
        // ignored. The third tap comes after the flow has ended and raises it to 2.
        var plays = _r.Ads.Plays.Count;
        _r.Ads.Finish(true);
        _r.Pump.Step();
        _r.Tap();

        Assert.Equal((1, 2), (plays, _r.Ads.Plays.Count));
    }

    [Fact]
    public async Task A_real_money_offer_shows_its_price_and_cannot_be_bought_by_a_tap()
    {
        var offer = _r.Offer("rm", new CRealMoneyValueEntityDto(EInAppPrice.Usd5));
        _r.Button.SetOffer(offer, null, EEntityModificationSource.OfferReward);

        _r.Tap();
        // Calls the handler directly, since the tap may be stopped by the button not being
        // interactable. The empty trace then shows that the handler itself does not report success
        // either.
        await _r.Button.Handler!.OnClick(null, () => _r.Trace.Add("success"), null, CancellationToken.None);

        Assert.Equal("4.99 USD", _r.Visual.PriceText!.Text);
        Assert.False(_r.Button.Button!.Interactable);
        Assert.Empty(_r.Trace);
        // Going back to a coin price must make the button usable again, so the real-money state
        // does not stick.
        _r.Button.SetPrice(Coins(5), null);
        Assert.True(_r.Button.Button.Interactable);
    }

    /// <summary>
    /// The player can afford the 5 coins, so the false condition is the one thing that stops the
    /// flow. It is asked once per tap, and before the click action, which is why even "click" is
    /// missing.
    /// </summary>
    [Fact]
    public void A_false_condition_stops_everything_even_the_click_action()
    {
        var asked = 0;
        _r.Button.SetPrice(Coins(5), null);
        _r.Button.SetCondition(_ =>
        {
            asked++;
            return Task.FromResult(false);
        });

        _r.Tap();
        _r.Pump.Step(10);

        Assert.Equal(1, asked);
        Assert.Empty(_r.Trace);
    }

    /// <summary>
    /// The last two values are the expected advert text and reward. They are null where the
    /// placement changes neither, and the test then compares with the look from before.
    /// </summary>
    public static TheoryData<EAdPlacement, bool, bool?, bool?> Placements => new()
    {
        { EAdPlacement.ReviveForAd, true, true, false },
        { EAdPlacement.HardCurrencyForAd, true, false, true },
        { EAdPlacement.LifeForAd, false, null, null },
        { EAdPlacement.WinLevelDouble, false, null, null },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Only_revive_and_hard_currency_adverts_change_the_look(EAdPlacement placement, bool changes, bool? adText, bool? reward)
    {
        // Starts from a coin price, so there is a non-advert look to compare with.
        _r.Button.SetPrice(Coins(5), null);
        var before = Look();

        _r.Button.ChangeAdButtonPlacement(placement);

        // The handler must switch to the new placement in each case, whether or not the look
        // changes with it.
        Assert.Equal(placement, Assert.IsType<CBuyButtonAdHandler>(_r.Button.Handler).AdPlacement);
        var after = Look();
        if (!changes)
        {
            // The advert price itself shows the icon; the text and the reward keep what they had.
            Assert.Equal((before.AdText, before.Reward), (after.AdText, after.Reward));
            return;
        }

        Assert.Equal((true, false, adText!.Value, reward!.Value), (after.Ad, after.Price, after.AdText, after.Reward));
    }

    /// <summary>
    /// Takes the four active flags as values, so a look from before a change can be compared with
    /// one from after it.
    /// </summary>
    private (bool Ad, bool Price, bool AdText, bool Reward) Look() =>
        (_r.Visual.AdVisual!.ActiveSelf, _r.Visual.PriceText!.GameObject.ActiveSelf, _r.Visual.AdText!.GameObject.ActiveSelf, _r.Visual.RewardEntityVisualParent!.ActiveSelf);

    /// <summary>
    /// Both offers go through the same button, counted one first, so the second also proves that
    /// the count is hidden again and the margins are reset. Showing the count moves 10 from the
    /// margin's second component to its fourth: (15, 0, 15, 20) against (15, 10, 15, 10).
    /// </summary>
    [Fact]
    public void An_offer_with_its_buy_count_shown_reads_2_of_5_with_the_raised_margins_and_one_without_keeps_the_plain_margins()
    {
        _r.Button.SetOffer(_r.Offer("counted", new CRealMoneyValueEntityDto(EInAppPrice.Usd5), remaining: 2, max: 5, showCount: true), null, EEntityModificationSource.OfferReward);
        var counted = (_r.Visual.AmountLeftText!.Text, _r.Visual.AmountLeftText.GameObject.ActiveSelf, _r.Visual.PriceText!.Component.Margin);
        _r.Button.SetOffer(_r.Offer("hidden", new CRealMoneyValueEntityDto(EInAppPrice.Usd5), remaining: 2, max: 5, showCount: false), null, EEntityModificationSource.OfferReward);

        Assert.Equal(("ShopMenu.Offer.NumberAvailable 2/5", true, new Vector4(15f, 0f, 15f, 20f)), counted);
        Assert.Equal((false, new Vector4(15f, 10f, 15f, 10f)), (_r.Visual.AmountLeftText.GameObject.ActiveSelf, _r.Visual.PriceText.Component.Margin));
    }

    /// <summary>
    /// The two failures differ in kind: an offer price that cannot be displayed is logged and
    /// SetOffer returns normally, while asking for the store id of a tier without a product throws.
    /// </summary>
    [Fact]
    public void An_offer_price_without_a_display_form_is_logged_and_a_tier_without_a_product_fails()
    {
        _r.Button.SetOffer(_r.Offer("crate", new CStaticOfferEntityDto(EStaticOfferId.CrateSmall)), null, EEntityModificationSource.OfferReward);

        Assert.Contains("Price for offer crate is not CRealMoneyValueEntity", _r.Errors);
        var error = Assert.Throws<KeyNotFoundException>(() => new ServerData.Configs.General.CInAppPrices(new FixedPrices()).GetStoreId(EInAppPrice.Usd1));
        Assert.Equal("Price not found for Usd1", error.Message);
    }

    /// <summary>
    /// The first flag says whether the text is new before any frame passes, the second whether it
    /// is new after two frames. The free claim is the control case: a claim of that offer must not
    /// refresh the shown one.
    /// </summary>
    public static TheoryData<string, bool, bool> Refreshes => new()
    {
        { "a crate opening", false, true },
        { "a claim of a real-money offer", true, true },
        { "a claim of a free offer", false, false },
    };

    [Theory]
    [MemberData(nameof(Refreshes))]
    public void The_shown_offer_is_shown_again_after_a_real_money_claim_at_once_and_a_crate_opening_a_frame_later(string trigger, bool sameFrame, bool refreshed)
    {
        _r.Button.SetOffer(_r.Offer("counted", new CRealMoneyValueEntityDto(EInAppPrice.Usd5), remaining: 2, max: 5, showCount: true), null, EEntityModificationSource.OfferReward);
        _r.Offer("free", new CFreeValueEntityDto());
        // Buying takes the remaining count from 2 to 1 in the data, but the button still reads
        // 2/5. That stale text makes a refresh visible.
        _r.User.Offers.GetOffer("counted").OnBuy();

        switch (trigger)
        {
            case "a crate opening":
                _r.Bus.Send(new Application.Signals.CCrateOpeningFinishedSignal(0));
                break;
            default:
                // The flag also picks the offer to claim: true claims the shown real-money one,
                // false the free one.
                _r.Bus.Send(new Application.Signals.CClaimOfferSignal(sameFrame ? "counted" : "free", null!, EEntityModificationSource.OfferReward));
                break;
        }

        // Read before the pump moves, so a text of 1/5 here can come just from a refresh made
        // while the signal was being sent.
        var atOnce = _r.Visual.AmountLeftText!.Text;
        _r.Pump.Step(2);

        Assert.Equal(sameFrame ? "ShopMenu.Offer.NumberAvailable 1/5" : "ShopMenu.Offer.NumberAvailable 2/5", atOnce);
        Assert.Equal(refreshed ? "ShopMenu.Offer.NumberAvailable 1/5" : "ShopMenu.Offer.NumberAvailable 2/5", _r.Visual.AmountLeftText.Text);
    }
}
