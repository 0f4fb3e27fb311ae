/*
 * Checks the decisions that menu routing makes from the current state: which menus are open, which
 * game mode runs and which tags a request carries. A test builds its own `RoutingWorld`, sends
 * signals and compares the trace lines written by the fake menus, where the number before the
 * colon is the menu id. `world.Send` returns with the menus settled, while `world.Bus.Send`
 * returns with a menu still opening and needs `Settle` afterwards; tests use the second form to
 * catch the manager in the middle of a command. Clearing the trace after the setup keeps the
 * expected lines down to the step under test.
 */
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Infrastructure.Shop;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Menus;
using Xunit;
using ZelkorEngine;

namespace Game.Tests.Menus.Routing;

/// <summary>The routing rules beyond the plain table: reopening, close-first, level info, before-start, offers, decals, showcase, escape, time lock, dialogs.</summary>
public sealed class MenuRoutingRulesTests
{
    /// <summary>
    /// Lines for the level timer carry no menu id, so they stand apart from the lines of the fake
    /// menus in the same trace.
    /// </summary>
    private const string Lock = "time lock MenuManager";
    private const string Unlock = "time unlock MenuManager";

    /// <summary>
    /// For the rate-us menu, the second request closes it before `Init` hands over the new data,
    /// and then opens it again.
    /// </summary>
    [Fact]
    public void A_request_for_an_open_menu_reopens_it_with_the_newest_data_but_the_shop_is_left_as_it_is()
    {
        using var world = new RoutingWorld();
        world.Send(new COpenRateUsMenuSignal(EMenuTriggerSource.AfterLevel, 1));
        world.Trace.Clear();

        world.Send(new COpenRateUsMenuSignal(EMenuTriggerSource.AfterCarCompletion, 2));

        Assert.Equal(["36: close start", "36: Init(AfterCarCompletion, 2)", "36: open start"], world.Trace.Lines);

        // The shop gets three requests: one that opens it, one while it is `Opening` and one when
        // it is `Opened`. A single "open start" and no "close start" show that the last two
        // changed nothing.
        world.Trace.Clear();
        world.Bus.Send(new COpenShopSignal());
        world.Bus.Send(new COpenShopSignal());
        Assert.Equal(EMenuState.Opening, world.Menu(EMenuId.Shop).State);
        world.Settle();
        world.Send(new COpenShopSignal());

        Assert.Equal(["5: open start"], world.Trace.Lines);
        Assert.Equal(EMenuState.Opened, world.Menu(EMenuId.Shop).State);
    }

    public static TheoryData<string> CloseFirstRequests => ["open menu", "screenshot"];

    [Theory]
    [MemberData(nameof(CloseFirstRequests))]
    public void Close_first_closes_the_top_menu_but_does_nothing_while_a_command_runs(string request)
    {
        // Sends through the bus without settling, so the same helper serves the idle world and the
        // one whose command is still running.
        void Send(RoutingWorld w)
        {
            if (request == "open menu")
                w.Bus.Send(new COpenMenuSignal(EMenuId.BattlePass, true));
            else
                w.Bus.Send(new COpenTakeScreenshotMenuSignal(EEpisodeId.Episode01, "Hud"));
        }

        var opened = request == "open menu" ? EMenuId.BattlePass : EMenuId.TakeScreenshot;
        // With nothing running, the shop is closed first and the requested menu is the only active
        // one left.
        using (var idle = new RoutingWorld())
        {
            idle.Open(EMenuId.Shop);
            Send(idle);
            idle.Settle();

            Assert.Equal([(int)opened], idle.Manager.ActiveMenus.Select(m => m.Id));
        }

        // The shop's opening is still running when the request comes, so the closing step is
        // skipped. Both menus end up active, with the shop first in the list.
        using var busy = new RoutingWorld();
        busy.Bus.Send(new COpenShopSignal());
        // Confirms the precondition; if the command had already finished, the rest would only
        // repeat the idle case.
        Assert.True(busy.Manager.IsProcessingCommands);
        Send(busy);
        busy.Settle();

        Assert.Equal([(int)EMenuId.Shop, (int)opened], busy.Manager.ActiveMenus.Select(m => m.Id));
        Assert.DoesNotContain("5: close start", busy.Trace.Lines);
    }

    /// <summary>
    /// With `false`, the open menus close in the order they were opened, 5 before 18, and then menu
    /// 3 opens. With `true`, nothing is closed: menu 7 receives the callback and opens on top of
    /// menu 3.
    /// </summary>
    [Fact]
    public void Level_info_closes_every_open_menu_first_unless_it_follows_a_failed_level()
    {
        using var world = new RoutingWorld();
        world.Open(EMenuId.Shop);
        world.Open(EMenuId.BattlePass);
        world.Trace.Clear();
        var closed = 0;

        world.Send(new COpenLevelInfoMenuSignal(false, () => closed++));

        Assert.Equal(["5: close start", "18: close start", "3: open start"], world.Trace.Lines);
        Assert.Equal([(int)EMenuId.LevelInfoTovarn], world.Manager.ActiveMenus.Select(m => m.Id));

        world.Trace.Clear();
        world.Send(new COpenLevelInfoMenuSignal(true, () => closed++));

        Assert.Equal(["7: SetOnClose", "7: open start"], world.Trace.Lines);
        Assert.Equal([(int)EMenuId.LevelInfoTovarn, (int)EMenuId.LevelInfoFail], world.Manager.ActiveMenus.Select(m => m.Id));
        // Runs the callback that the fail menu was given. The count of 1 also shows that the
        // callback of the first request has not run.
        world.Menu(EMenuId.LevelInfoFail).OnClose!();
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Milliseconds are cut down to whole seconds, not rounded: 1999 gives 1, 999 gives 0 and
    /// 90,000 gives 90. The two puzzle modes have separate menus.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.TripleMatch, 1999, EMenuId.BeforeStart, 1)]
    [InlineData(EGameMode.GoodsSort, 1999, EMenuId.BeforeStartGoodsSort, 1)]
    [InlineData(EGameMode.TripleMatch, 90_000, EMenuId.BeforeStart, 90)]
    [InlineData(EGameMode.GoodsSort, 999, EMenuId.BeforeStartGoodsSort, 0)]
    public void Before_start_shows_the_level_time_in_whole_seconds_of_its_puzzle_mode(EGameMode mode, long durationMs, EMenuId menu, long seconds)
    {
        using var world = new RoutingWorld();
        // The duration comes from the current game mode data and not from the signal, so it has to
        // be in place before the signal is sent.
        world.Modes.CurrentGameModeData = mode == EGameMode.TripleMatch ? RoutingWorld.TripleMatch(durationMs) : RoutingWorld.GoodsSort(durationMs);
        world.Trace.Clear();

        world.Send(new CShowBeforeStartMenuSignal(mode));

        var id = (int)menu;
        Assert.Equal([$"{id}: Set({seconds})", $"{id}: open start", Lock], world.Trace.Lines);
    }

    /// <summary>
    /// Modes without a before-start menu must leave both the trace and the manager empty.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.Renovation)]
    [InlineData(EGameMode.EpisodeShowCase)]
    [InlineData(EGameMode.None)]
    public void Before_start_for_another_mode_opens_nothing(EGameMode mode)
    {
        using var world = new RoutingWorld();

        world.Send(new CShowBeforeStartMenuSignal(mode));

        Assert.Empty(world.Trace.Lines);
        Assert.False(world.Manager.IsActive);
    }

    /// <summary>
    /// `TriplePack` wins over `PickOne` when an offer has both. The triple and pick-one menus are
    /// given the group id, "G1", while the plain pop-up is given the offer itself, "O1".
    /// </summary>
    [Theory]
    [InlineData(new[] { EOfferTag.PickOne, EOfferTag.TriplePack }, EMenuId.PopUpOfferTriple, "Set(G1)")]
    [InlineData(new[] { EOfferTag.OnePlusTwoFree }, EMenuId.PopUpOfferTriple, "Set(G1)")]
    [InlineData(new[] { EOfferTag.PickOne }, EMenuId.PopUpOfferPickOne, "Set(G1)")]
    [InlineData(new[] { EOfferTag.StarterPack }, EMenuId.PopUpOffer, "Set(offer O1)")]
    public void A_pop_up_offer_goes_to_the_menu_of_its_tags(EOfferTag[] tags, EMenuId menu, string call)
    {
        using var world = new RoutingWorld();

        world.Send(new COpenPopUpOfferMenuSignal(new CDynamicOffer { Guid = "O1", Tags = [.. tags], Group = new COfferGroup("G1", 0) }));

        var id = (int)menu;
        Assert.Equal([$"{id}: {call}", $"{id}: open start"], world.Trace.Lines);
    }

    [Fact]
    public void A_group_offer_without_a_group_is_reported_and_opens_nothing()
    {
        using var world = new RoutingWorld();
        var errors = new List<string>();
        // Collects messages at error level or above. The handler is attached before the signal is
        // sent, so the report is not missed.
        world.Pump.Loop.Log.MessageLogged += (level, message, _) =>
        {
            if (level >= Selk.Platform.Logging.LogLevel.Error)
                errors.Add(message);
        };

        world.Send(new COpenPopUpOfferMenuSignal(new CDynamicOffer { Guid = "O2", Tags = [EOfferTag.PickOne] }));

        Assert.Empty(world.Trace.Lines);
        Assert.Contains(errors, e => e.Contains("Group offer O2 has no group", StringComparison.Ordinal));
    }

    /// <summary>
    /// The starting indexes are places in the offered lists, and a value that is not offered falls
    /// back to 0. Decal 9 is not among 1, 2, 3 and `RedLight` is third, which gives "0,2"; decal 2
    /// is second and `RedDark` is not offered, which gives "1,0".
    /// </summary>
    [Theory]
    [InlineData(9, EEpisodeColor.RedLight, "0,2")]
    [InlineData(2, EEpisodeColor.RedDark, "1,0")]
    public void A_decal_request_becomes_a_selection_of_decals_then_colours_whose_choices_come_back_as_signals(int selectedDecal, EEpisodeColor selectedColor, string indexes)
    {
        using var world = new RoutingWorld();
        var chosen = new List<string>();
        world.Bus.Subscribe<CEpisodeDecalSelectedSignal>(s => chosen.Add($"selected {(int)s.DecalId} {s.ColorId}"));
        world.Bus.Subscribe<CEpisodeDecalSelectionConfirmedSignal>(s => chosen.Add($"confirmed {(int)s.DecalId} {s.ColorId}"));

        world.Send(new COpenSelectEpisodeDecalMenuSignal(
            [(EEpisodeDecalId)1, (EEpisodeDecalId)2, (EEpisodeDecalId)3], [EEpisodeColor.White, EEpisodeColor.Black, EEpisodeColor.RedLight],
            (EEpisodeDecalId)selectedDecal, selectedColor, true));

        Assert.Equal(
            [$"15: SetOptions(decal 1+decal 2+decal 3 | colour White+colour Black+colour RedLight; {indexes})", "15: AllowEscape(True)", "15: open start"],
            world.Trace.Lines);
        var (selected, confirmed) = world.Menu(EMenuId.SelectTexture).SelectionActions!.Value;
        // Indexes are turned back into values, decal first: [1, 2] means decal 2 with `RedLight`,
        // and [2, 0] means decal 3 with `White`.
        selected([1, 2]);
        confirmed([2, 0]);
        Assert.Equal(["selected 2 RedLight", "confirmed 3 White"], chosen);
    }

    public static TheoryData<string> Gains => ["avatars and frames", "frame first", "nothing new"];

    /// <summary>
    /// Position in the list decides, not the kind of entity. In the first case `Icon2` comes before
    /// `Frame1` and `Icon1`, so it alone is shown; in the second, a frame placed ahead of an avatar
    /// wins. Coins and particles of another type are passed over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gains))]
    public void The_showcase_opens_once_for_the_first_new_avatar_or_frame(string gain)
    {
        static ISheetParticleData Gained(IValueEntity entity) => new CEntityParticleData(new CRewardWithVisualSource(entity, null), EParticleDataUseType.Gaining, null);
        ISheetParticleData coins = Gained(CConsumableValueEntity.HardCurrency(10));
        (ISheetParticleData[] Particles, string[] Trace) @case = gain switch
        {
            "avatars and frames" => ([new OtherParticle(), coins, Gained(new CAvatarValueEntity(EAvatarIcon.Icon2)), Gained(new CFrameValueEntity(EFrameIcon.Frame1)), Gained(new CAvatarValueEntity(EAvatarIcon.Icon1))],
                ["61: Set(avatar Icon2)", "61: open start"]),
            "frame first" => ([Gained(new CFrameValueEntity(EFrameIcon.Frame2)), Gained(new CAvatarValueEntity(EAvatarIcon.Icon1))], ["61: Set(frame Frame2)", "61: open start"]),
            _ => ([coins, new OtherParticle()], []),
        };
        using var world = new RoutingWorld();

        // The change is raised directly on the event rather than sent as a signal, so the test has
        // to settle the world itself.
        world.OwnedEntities.OnEntityChange.Invoke((@case.Particles, true));
        world.Settle();

        Assert.Equal(@case.Trace, world.Trace.Lines);
    }

    public static TheoryData<string> EscapeCases =>
        ["top menu allows escape", "top menu refuses escape", "a closing menu", "triple match", "goods sort", "renovation"];

    [Theory]
    [MemberData(nameof(EscapeCases))]
    public void The_back_key_closes_the_top_menu_is_swallowed_by_any_other_pauses_a_level_or_asks_to_quit(string situation)
    {
        using var world = new RoutingWorld();
        // The menu situations fall to the default and run in triple match, which is why their
        // expected lines include the timer unlock.
        world.SetMode(situation switch
        {
            "goods sort" => EGameMode.GoodsSort,
            "renovation" => EGameMode.Renovation,
            _ => EGameMode.TripleMatch,
        });
        // Matches the three situation names that contain "menu"; the other three press the key
        // with nothing open.
        if (situation.Contains("menu", StringComparison.Ordinal))
        {
            world.Menu(EMenuId.Shop).AllowsEscape = situation != "top menu refuses escape";
            world.Open(EMenuId.Shop);
        }

        // Starts the close without settling, so the menu is still closing when the key arrives.
        // Its "close start" is cleared below, and the unlock is the only line left to expect.
        if (situation == "a closing menu")
            world.Manager.CloseMenu((int)EMenuId.Shop);
        world.Trace.Clear();

        world.Send(new CEscapePressedSignal());

        // A refused escape leaves the menu open, so no unlock follows. With no menu open, puzzle
        // levels pause and renovation gets the exit dialog, menu 20.
        string[] expected = situation switch
        {
            "top menu allows escape" => ["5: close start", Unlock],
            "a closing menu" => [Unlock],
            "top menu refuses escape" => ["5: escape denied"],
            "triple match" or "goods sort" => ["pause"],
            _ => ["20: Set(CDialogExitGameContentData, None)", "20: open start"],
        };
        Assert.Equal(expected, world.Trace.Lines);
        if (situation == "renovation")
        {
            // Pressing a button is imitated by calling its callback: "no" must leave the exit
            // handler untouched, and "yes" must call it once.
            var buttons = Assert.IsType<CDialogExitGameButtonLayoutData>(((FakeDialogMenu)world.Menu(EMenuId.InGameDialog)).Buttons);
            buttons.OnNo!();
            Assert.Equal(0, world.ExitApp.Calls);
            buttons.OnYes!();
            Assert.Equal(1, world.ExitApp.Calls);
        }
    }

    /// <summary>
    /// The lock belongs to the whole run of open menus. Opening the second menu adds no second
    /// lock, and closing the shop while the battle pass is still open does not release it.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.TripleMatch, true)]
    [InlineData(EGameMode.GoodsSort, true)]
    [InlineData(EGameMode.Renovation, false)]
    public void In_a_puzzle_level_the_timer_is_held_from_the_first_open_start_to_the_last_close_end(EGameMode mode, bool locks)
    {
        using var world = new RoutingWorld();
        world.SetMode(mode);

        world.Open(EMenuId.Shop);
        world.Open(EMenuId.BattlePass);
        world.Manager.CloseMenu((int)EMenuId.Shop);
        world.Settle();
        Assert.Equal(locks ? ["5: open start", Lock, "18: open start", "5: close start"] : ["5: open start", "18: open start", "5: close start"], world.Trace.Lines);

        world.Manager.CloseMenu((int)EMenuId.BattlePass);
        world.Settle();
        // The trace is not cleared between the two checks, so the lines already compared are
        // skipped: four with the lock line, three without.
        Assert.Equal(locks ? ["18: close start", Unlock] : ["18: close start"], world.Trace.Lines.Skip(locks ? 4 : 3));
    }

    /// <summary>
    /// `Error` wins over `InGameOverlay` in either order. Tags without a dialog menu of their own,
    /// such as `NoInternetConnection`, go to the in-game dialog.
    /// </summary>
    [Theory]
    [InlineData(new[] { EDialogTag.Error, EDialogTag.InGameOverlay }, EMenuId.ErrorDialog)]
    [InlineData(new[] { EDialogTag.InGameOverlay, EDialogTag.Error }, EMenuId.ErrorDialog)]
    [InlineData(new[] { EDialogTag.InGameOverlay }, EMenuId.InGameOverlayDialog)]
    [InlineData(new[] { EDialogTag.NoInternetConnection }, EMenuId.InGameDialog)]
    [InlineData(new[] { EDialogTag.None }, EMenuId.InGameDialog)]
    public void A_dialog_goes_to_the_dialog_menu_of_its_tags(EDialogTag[] tags, EMenuId menu)
    {
        using var world = new RoutingWorld();

        world.Send(new COpenDialogSignal(new CDialogExitGameContentData(), new CDialogExitGameButtonLayoutData(null, null), tags));

        var id = (int)menu;
        Assert.Equal([$"{id}: Set(CDialogExitGameContentData, {string.Join("+", tags)})", $"{id}: open start"], world.Trace.Lines);
    }

    /// <summary>
    /// The shop covers the dialog at first, so the request is ignored. Once the shop has closed,
    /// the dialog is on top and the same request closes it; the final trace also holds the shop's
    /// own close.
    /// </summary>
    [Fact]
    public void A_dialog_close_request_closes_the_top_menu_only_when_it_is_a_dialog()
    {
        using var world = new RoutingWorld();
        world.Send(new COpenDialogSignal(new CDialogExitGameContentData(), new CDialogExitGameButtonLayoutData(null, null), EDialogTag.None));
        world.Open(EMenuId.Shop);
        world.Trace.Clear();

        world.Send(new CSignalCloseDialog());
        Assert.Empty(world.Trace.Lines);

        world.Manager.CloseMenu((int)EMenuId.Shop);
        world.Settle();
        world.Send(new CSignalCloseDialog());
        Assert.Equal(["5: close start", "20: close start"], world.Trace.Lines);
    }

    /// <summary>
    /// Gives the showcase test a particle that carries no entity, to check that such particles are
    /// skipped.
    /// </summary>
    private sealed class OtherParticle : ISheetParticleData
    {
    }
}
