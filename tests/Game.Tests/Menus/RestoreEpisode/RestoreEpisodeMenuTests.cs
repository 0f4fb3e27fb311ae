/*
 * Drives the restore-episode menu through a RestoreMenuWorld and checks its cards, title, list
 * position and the signals it causes. A test chooses the player's state, opens the menu, taps or
 * sends signals, steps frames, then reads the cards by list index and the world's trace. The
 * world's Open and Close step until the menu manager is idle, so tests that need the first moment
 * of an opening call the manager directly and step by hand.
 */
using Application.Signals;
using ServerData.Configs.Episodes;
using UI.Menus;
using UI.Menus.RestoreEpisode;
using ZelkorEngine;

namespace Game.Tests.Menus.RestoreEpisode;

/// <summary>The restore-episode menu's list over the shipped template and the second episode's table.</summary>
public sealed class RestoreEpisodeMenuTests : IDisposable
{
    private static readonly CEpisodeConfig Episode02 = CEpisodeConfigs.GetEditorInstance().GetEpisodeConfig(EEpisodeId.Episode02);

    /// <summary>
    /// xunit makes a new instance of the class for each test, so no state carries over through this
    /// field. A test that builds its own world does so on top of this one and disposes it first, at
    /// the end of the method.
    /// </summary>
    private RestoreMenuWorld _w = new(new RestorePlayer { Done = RestorePlayer.Counted(2) });

    public void Dispose() => _w.Dispose();

    private static List<CStaticEpisodeTask> Available(EEpisodeTaskId[] done) => Episode02.GetAvailableTasks(done);

    /// <summary>
    /// The trace is compared whole, before and after the close, so a missing or doubled pause or
    /// resume fails as well as a wrong one.
    /// </summary>
    [Fact]
    public void Without_an_active_episode_the_menu_shows_the_empty_title_and_text_and_holds_the_daily_refresh_while_open()
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Active = EEpisodeId.None });
        var menu = w.Open();

        Assert.Equal("RestoreMenu.EmptyTitle", menu.Title!.Text);
        Assert.False(w.Bar.GameObject.ActiveSelf);
        Assert.Equal(1f, menu.EmptyText!.Color.A);
        Assert.Empty(menu.PoolDataProvider!.GetData());
        Assert.Equal(0f, menu.PooledView!.Transform.LocalPosition.Y);
        Assert.True(menu.PooledView.ScrollRect!.Enabled);
        Assert.Equal(["pause RestoreEpisodeMenu"], w.Trace);

        w.Close();
        Assert.Equal(["pause RestoreEpisodeMenu", "resume RestoreEpisodeMenu"], w.Trace);
        Assert.False(menu.PooledView.ScrollRect.Enabled);
        Assert.Empty(w.Errors);
    }

    /// <summary>
    /// Expected ids come from the config table for the same done tasks, and their order counts.
    /// Card titles are compared with bare keys because FormatTranslation answers an unknown key
    /// with itself.
    /// </summary>
    [Fact]
    public void Cards_follow_the_task_table_with_their_titles_persistent_icons_and_shares_of_the_episode_price()
    {
        var menu = _w.Open();
        var expected = Available(RestorePlayer.Counted(2));
        var prices = _w.Harness.Container.Resolve<CEpisodePriceProvider>();
        var total = _w.User.Episodes.GetEpisode(EEpisodeId.Episode02).TotalPrice;

        Assert.Equal("Restore the Diner", menu.Title!.Text);
        // Guards the checks below: with no expected task the loop over the cards would pass
        // without testing anything.
        Assert.True(expected.Count >= 2);
        Assert.Equal(expected.Select(t => t.Id), _w.Cards().Select(c => c.Task!.Id));
        foreach (var card in _w.Cards())
        {
            var id = card.Task!.Id;
            Assert.Equal($"EpisodeTask.{(int)id}.Title", card.Title!.Text);
            Assert.Same(_w.Bundles.SpriteAt(_w.Configs.EpisodeTasks.GetConfig(id)!.Icon.AssetPath), card.Icon!.Sprite);
            Assert.Equal(prices.GetPrice(EEpisodeId.Episode02, id, total).Count.ToString(System.Globalization.CultureInfo.InvariantCulture), card.BuyButton!.ChargeablePriceVisual!.Price!.Amount!.Text);
            Assert.True(card.BuyButton.GameObject.ActiveSelf);
            Assert.False(card.Checkmark!.GameObject.ActiveSelf);
        }

        Assert.All(_w.Bundles.SpriteLoads, l => Assert.Equal(EBundleCacheType.Persistent, l.Cache));
        Assert.Equal(0f, menu.EmptyText!.Color.A);
        Assert.Empty(_w.Errors);
    }

    /// <summary>
    /// An empty Done leaves the task that starts the next episode open, so the bar is hidden and
    /// the list sits at 0. Counted(2) has that task done already, so the bar shows and the list
    /// sits at ListOffset.
    /// </summary>
    [Theory]
    [InlineData(false, true, CRestoreEpisodeMenuTemplate.ListOffset)]
    [InlineData(true, false, 0f)]
    public void An_open_task_that_starts_the_next_episode_hides_the_bar_and_lifts_the_list(bool getNewOpen, bool barShown, float listY)
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = getNewOpen ? [] : RestorePlayer.Counted(2) });
        var menu = w.Open();

        Assert.Equal(getNewOpen, w.Cards().Any(c => c.Task is CStaticGetNewEpisodeTask));
        Assert.Equal(barShown, w.Bar.GameObject.ActiveSelf);
        Assert.Equal(listY, menu.PooledView!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_free_task_shows_the_free_text_and_starts_at_once_without_charging()
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = [] });
        var menu = w.Open();
        var card = Assert.Single(w.Cards());
        var stars = w.User.OwnedValueEntities.GetConsumable(ServerData.ValueEntities.EValueEntity.VisualCurrency).Count.LocalValue;

        w.Tap(card.BuyButton!.Button!);

        Assert.Equal("Generic.Free", card.BuyButton.Visual!.PriceText!.Text);
        // Read before Settle, so the close has not yet added its resume. The absent "particles"
        // entry shows that no spending was run, which the unchanged star count below confirms.
        Assert.Equal(["pause RestoreEpisodeMenu", "activate NewEpisode", "activated NewEpisode"], w.Trace);
        Assert.Equal(stars, w.User.OwnedValueEntities.GetConsumable(ServerData.ValueEntities.EValueEntity.VisualCurrency).Count.LocalValue);
        w.Settle();
        Assert.Equal(EMenuState.Closed, menu.State);
    }

    [Fact]
    public void Too_little_currency_opens_the_not_enough_coins_dialog_starts_nothing_and_keeps_the_menu_open()
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = RestorePlayer.Counted(2), Stars = 10 });
        var menu = w.Open();

        w.Tap(w.Cards()[0].BuyButton!.Button!);
        // Half a second, ten frames, gives an unwanted activation or close time to show up in the
        // trace or the state.
        w.Wait(0.5f);

        Assert.Equal(["pause RestoreEpisodeMenu", "dialog CDialogNotEnoughCoinsContentData"], w.Trace);
        Assert.Equal(EMenuState.Opened, menu.State);
        Assert.Null(menu.CurrentTask);
    }

    /// <summary>
    /// Pumped time after the reopening: at 0.05 s the head has left the list but its object lives
    /// on; by 0.45 s the other cards have moved; by 0.6 s the one sound has played; at 0.8 s the
    /// head is still in place; at 1.1 s it has slid out and is inactive. Values are sampled on the
    /// way and asserted at the end, so changing one wait shifts the samples after it.
    /// </summary>
    [Fact]
    public void Reopening_after_a_buy_shows_the_bought_task_first_done_then_slides_it_out_while_the_rest_glide_in()
    {
        var menu = _w.Open();
        var first = _w.Cards()[0];
        var bought = first.Task!;
        _w.Tap(first.BuyButton!.Button!);
        // Settle returns as soon as the manager is idle, so these frames first let the purchase
        // get as far as asking for the close.
        _w.Wait(0.2f);
        _w.Settle();
        Assert.Equal(EMenuState.Closed, menu.State);
        Assert.Equal(["pause RestoreEpisodeMenu", "particles", $"activate {bought.Id}", $"activated {bought.Id}", "resume RestoreEpisodeMenu"], _w.Trace);
        _w.Bus.Send(new CClaimStandardEpisodeTaskSignal(bought.EpisodeId, bought.Id));
        // Leaves the list scrolled to its far end, so that the 0 read after the reopening proves a
        // reset.
        menu.PooledView!.ScrollRect!.HorizontalNormalizedPosition = 1f;

        // Calls the manager rather than Open, whose Settle would step past the moment when the
        // done head is still in the list.
        _w.Manager.OpenMenu<CRestoreEpisodeMenu>((int)EMenuId.RestoreEpisode);
        var head = _w.Cards()[0];
        var rest = _w.Cards().Skip(1).ToList();
        Assert.Equal((bought, true, false, true), (head.Task, head.IsComplete, head.BuyButton!.GameObject.ActiveSelf, head.Checkmark!.GameObject.ActiveSelf));
        Assert.All(rest, c => Assert.True(c.BuyButton!.GameObject.ActiveSelf && !c.Checkmark!.GameObject.ActiveSelf));
        Assert.Equal(0f, menu.PooledView.ScrollRect.HorizontalNormalizedPosition);
        var x = head.Transform.LocalPosition.X;
        var restFrom = rest.Select(c => c.Transform.LocalPosition.X).ToList();

        _w.Pump.Step();
        Assert.DoesNotContain(head, _w.Cards());
        Assert.Null(menu.CurrentTask);
        _w.Wait(0.4f);
        var restTo = rest.Select(c => c.Transform.LocalPosition.X).ToList();
        var soundBefore = _w.Trace.Contains("sound");
        _w.Wait(0.15f);
        var soundAt = _w.Trace.Count(t => t == "sound");
        _w.Wait(0.2f);
        var beforeSlide = head.Transform.LocalPosition.X;
        var activeBeforeEnd = head.GameObject.ActiveSelf;
        _w.Wait(0.3f);

        Assert.Equal(rest.Count, _w.Cards().Count);
        // The remaining cards end one card width plus one spacing further left, which closes the
        // gap the head left.
        Assert.All(restFrom.Zip(restTo), p => Assert.Equal(p.First - (CRestoreEpisodeMenuTemplate.CardSize.X + CRestoreEpisodeMenuTemplate.CardSpacing), p.Second, 1f));
        Assert.Equal((false, 1), (soundBefore, soundAt));
        Assert.Equal(x, beforeSlide, 1f);
        Assert.True(activeBeforeEnd);
        Assert.Equal(x + CRestoreEpisodeTask.SlideDistance, head.Transform.LocalPosition.X, 1f);
        Assert.False(head.GameObject.ActiveSelf);
        Assert.Equal(CRestoreEpisodeMenuTemplate.OverlayColor.A, head.BackgroundOverlay!.Color.A, 2);
        Assert.Empty(_w.Errors);
    }

    /// <summary>
    /// The tasks are activated but not claimed, so both stay available. With open tasks a, b, c the
    /// list becomes b (done), a, b, c: the second activation took the place of the first, and b
    /// also keeps its ordinary card.
    /// </summary>
    [Fact]
    public void A_task_started_by_another_sender_shows_once_at_the_head_and_a_second_activation_replaces_the_first()
    {
        var menu = _w.Open();
        _w.Close();
        var open = Available(RestorePlayer.Counted(2));

        _w.Bus.Send(new CEpisodeTaskActivatedSignal(open[0]));
        _w.Bus.Send(new CEpisodeTaskActivatedSignal(open[1]));
        _w.Manager.OpenMenu<CRestoreEpisodeMenu>((int)EMenuId.RestoreEpisode);

        var cards = _w.Cards();
        Assert.Equal([open[1].Id, .. open.Select(t => t.Id)], cards.Select(c => c.Task!.Id));
        Assert.Equal([true, .. open.Select(_ => false)], cards.Select(c => c.IsComplete));
        _w.Settle();
        Assert.Equal(open.Select(t => t.Id), _w.Cards().Select(c => c.Task!.Id));
        Assert.Null(menu.CurrentTask);
    }

    [Fact]
    public void A_cancel_while_the_head_waits_its_frame_keeps_the_head_and_the_task_for_the_next_opening()
    {
        using var w = new RestoreMenuWorld(new RestorePlayer { Done = RestorePlayer.Counted(2) });
        var menu = w.Open();
        w.Close();
        var task = Episode02.GetTask(EEpisodeTaskId.Walls);
        w.Bus.Send(new CEpisodeTaskActivatedSignal(task));

        w.Manager.OpenMenu<CRestoreEpisodeMenu>((int)EMenuId.RestoreEpisode);
        // Cancelled before any frame is stepped, while the head is still waiting; the three steps
        // after it would otherwise be enough to remove the head and clear CurrentTask.
        w.Cts.Cancel();
        w.Pump.Step(3);

        Assert.Same(task, menu.CurrentTask);
        Assert.Equal((task, true), (w.Cards()[0].Task, w.Cards()[0].IsComplete));
    }

    public static TheoryData<string> Lookups => ["empty", "all done", "mixed"];

    /// <summary>
    /// "empty" has no card, "all done" has just the done head put there by the signal, and both
    /// must give null. "mixed" has that head at index 0 and open tasks behind it, so the answer is
    /// the card at index 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lookups))]
    public void The_first_card_not_done_is_found_past_the_done_head(string list)
    {
        var player = list switch
        {
            "empty" => new RestorePlayer { Active = EEpisodeId.None },
            "all done" => new RestorePlayer { Done = RestorePlayer.Counted(Episode02.GetTasks(t => t.IsIncludedInTotalEpisodeProgress).Count()) },
            _ => new RestorePlayer { Done = RestorePlayer.Counted(2) },
        };
        using var w = new RestoreMenuWorld(player);
        var menu = w.Open();
        w.Close();
        if (list != "empty")
            w.Bus.Send(new CEpisodeTaskActivatedSignal(Episode02.GetTask(EEpisodeTaskId.Walls)));

        w.Manager.OpenMenu<CRestoreEpisodeMenu>((int)EMenuId.RestoreEpisode);
        // Asked before a frame is stepped, because the done head leaves the list on the next one.
        var found = menu.GetFirstIncompleteTaskRectOrDefault();

        if (list == "mixed")
            Assert.Same(w.Cards()[1].Transform, found);
        else
            Assert.Null(found);
    }
}
