/*
 * Checks the signals that lead to one menu without further conditions, using a single table and a
 * single test method. A table entry holds an action that sends the signal, the menu it must open
 * and the calls that menu must record. The test looks up the entry by name, runs the action in a
 * fresh `RoutingWorld` and compares the whole trace. A separate test covers the loading overlay
 * signal, which must open no menu at all. To cover another plain route, add an entry to the table;
 * the test picks it up through the table's keys.
 */
using Application.Messages;
using Application.Signals;
using Application.Tutorial;
using Application.User;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using UI.Menus;
using UI.Menus.Routing;
using UI.SelectionMenu;
using UI.Signals;
using Xunit;
using ZelkorEngine;
using CMenuManager = UI.Menus.Routing.CMenuManager;

namespace Game.Tests.Menus.Routing;

/// <summary>Every plain route: the signal opens its menu, and the signal's data reaches the menu before its open starts.</summary>
public sealed class RouteTableTests
{
    /// <summary>
    /// The expected calls are written without the menu id, which the test adds, and are listed in
    /// the order they must happen; an empty list means that the menu opens without being given
    /// data. For "team info" the trace must be "Set(T1, True)" and then "open start", both under
    /// the id of `TeamInfo`. The `True` there is supplied by the routing, since the signal carries
    /// only the team. Names must be unique: entries are assigned by key, so a repeated name would
    /// silently replace the earlier entry and drop its case.
    /// </summary>
    private static readonly Dictionary<string, (Action<RoutingWorld> Send, EMenuId Menu, string[] Calls)> Routes = new()
    {
        ["team info"] = (w => w.Send(new CShowTeamInfoMenuSignal(new CTeam { Uid = "T1" })), EMenuId.TeamInfo, ["Set(T1, True)"]),
        ["open menu"] = (w => w.Send(new COpenMenuSignal(EMenuId.Settings, false)), EMenuId.Settings, []),
        ["shop"] = (w => w.Send(new COpenShopSignal()), EMenuId.Shop, []),
        ["battle pass"] = (w => w.Send(new CBattlePassOpenSignal()), EMenuId.BattlePass, []),
        ["free camera"] = (w => w.Send(new CActivateAdvancedCameraMovementSignal()), EMenuId.AdvancedCameraMovement, []),
        ["episode part"] = (w => w.Send(new COpenSelectEpisodePartMenuSignal(EEpisodeTaskId.FixBrokenWindow, [EEpisodePartId.Model_A, EEpisodePartId.Model_B], EEpisodePartId.Model_B, true)),
            EMenuId.SelectEpisodePart, ["ShowParts(Model_A+Model_B, Model_B, FixBrokenWindow, True)", "AllowEscape(True)"]),
        ["episode colour"] = (w => w.Send(new COpenSelectEpisodeColorsMenuSignal([EEpisodeColor.White, EEpisodeColor.Black], EEpisodeColor.Black, false)),
            EMenuId.SelectEpisodeColor, ["ShowColors(White+Black, Black)", "AllowEscape(False)"]),
        ["pop-up offer"] = (w => w.Send(new COpenPopUpOfferMenuSignal(new CDynamicOffer { Guid = "O1" })), EMenuId.PopUpOffer, ["Set(offer O1)"]),
        ["more lives"] = (w => w.Send(new COpenMoreLivesSignal()), EMenuId.NoMoreLives, []),
        ["selection"] = (w => w.Send(new COpenSelectionMenuSignal([[new CColorSelectionMenuOption(EEpisodeColor.White)]], _ => { }, _ => { }, [0], true)),
            EMenuId.SelectTexture, ["SetOptions(colour White; 0)", "AllowEscape(True)"]),
        ["rate us"] = (w => w.Send(new COpenRateUsMenuSignal(EMenuTriggerSource.AfterCarCompletion, 12)), EMenuId.RateUs, ["Init(AfterCarCompletion, 12)"]),
        ["rate us feedback"] = (w => w.Send(new COpenRateUsFeedbackMenuSignal()), EMenuId.RateUsFeedback, []),
        ["infinity starting"] = (w => w.Send(new COpenInfinityEventStartingMenuSignal()), EMenuId.InfinityEventStartingMenu, []),
        ["infinity running"] = (w => w.Send(new COpenInfinityEventRunningMenuSignal()), EMenuId.InfinityEventRunningMenu, []),
        ["reverse construction"] = (w => w.Send(new CEpisodeReverseConstructionActivatedSignal(EEpisodeId.Episode01)), EMenuId.ReverseEpisodeConstruction, ["SetTasks(Episode01)"]),
        ["notifications"] = (w => w.Send(new COpenNotificationsMenuSignal()), EMenuId.ChangeNotifications, []),
        ["social like"] = (w => w.Send(new COpenFacebookLikeMenuSignal()), EMenuId.FacebookLike, []),
        ["social connect"] = (w => w.Send(new COpenFacebookConnectMenuSignal()), EMenuId.FacebookConnect, []),
        ["save progress"] = (w => w.Send(new COpenSaveProgressPopupMenuSignal()), EMenuId.SaveProgressPopup, []),
        ["profile"] = (w => w.Send(new COpenPlayerProfileSignal()), EMenuId.PlayerProfile, []),
        ["chain deal three"] = (w => w.Send(new COpenChainDealThreeMenuSignal("G3")), EMenuId.ChainDealThree, ["SetOfferGroupId(G3)"]),
        ["chain deal six"] = (w => w.Send(new CChainDealSixMenuSignal("G6")), EMenuId.ChainDealSix, ["SetOfferGroupId(G6)"]),
        ["infinity rewards"] = (w => w.Send(new CInfinityEventRewardsCalculatedSignal([CConsumableValueEntity.HardCurrency(5)])), EMenuId.ShowRewardsScreen, ["SetRewards(1 rewards)"]),
        ["rewards screen"] = (w => w.Send(new CShowRewardsScreenSignal([], "Title.Key", EValueEntity.HardCurrency)), EMenuId.ShowRewardsScreen, ["SetRewards(Title.Key, HardCurrency)"]),
        ["tutorial screen"] = (w => w.Send(new CShow3PartTutorialSignal(ETutorialScreenContent.BeatLevels)), EMenuId.TutorialScreen, ["CurrentContent = BeatLevels"]),
        ["premium reward"] = (w => w.Send(new COpenBattlePassPremiumRewardScreenSignal(true)), EMenuId.BattlePassPremiumRewardScreen, ["Set(True)"]),
        ["welcome back"] = (w => w.Send(new CWelcomeBackSignal(new CDynamicOffer { Guid = "W1" }, [CConsumableValueEntity.HardCurrency(1), CConsumableValueEntity.VisualCurrency(2)])),
            EMenuId.WelcomeBack, ["SetRewards(W1, 2 rewards)"]),
        ["team logo"] = (w => w.Send(new COpenChooseTeamLogoMenuSignal(ETeamLogo.Icon2)), EMenuId.ChooseTeamLogo, ["SetSelected(Icon2)"]),
        ["help us improve"] = (w => w.Send(new COpenHelpUsImproveGameMenuSignal(new CMessage { Content = "How was it?" })), EMenuId.HelpUsImproveGame, ["Set(How was it?)"]),
        ["road trip tap to close"] = (w => w.Send(new COpenRoadTripMenuSignal(true)), EMenuId.RoadTripEvent, ["AllowTapToClose"]),
        ["road trip"] = (w => w.Send(new COpenRoadTripMenuSignal(false)), EMenuId.RoadTripEvent, []),
        ["player details"] = (w => w.Send(new CShowPlayerDetailsSignal("P7", ETeamMemberActivity.LessActive)), EMenuId.PlayerDetails, ["Set(P7, LessActive)"]),
        ["native rate us"] = (w => w.Send(new CNativeRateUsEditorSignal()), EMenuId.EditorTriggerOverlayMenu, [$"SetMenuText({CMenuManager.NativeRateUsTextKey})"]),
        ["screenshot"] = (w => w.Send(new COpenTakeScreenshotMenuSignal(EEpisodeId.Episode01, "Hud")), EMenuId.TakeScreenshot, ["SetPhotoModeData(Episode01, Hud)"]),
        ["permit notifications"] = (w => w.Send(new CPermitNotificationsEditorSignal()), EMenuId.EditorTriggerOverlayMenu, [$"SetMenuText({CMenuManager.PermitNotificationsTextKey})"]),
        ["lucky wheel"] = (w => w.Send(new COpenLuckyWheelMenuSignal(ELuckyWheelType.Type1)), EMenuId.LuckyWheel, ["Set(Type1)"]),
    };

    /// <summary>
    /// Passes only the names to the test, because delegates and tuples would not show up as
    /// readable, separate cases in a test runner. It is worked out from the table on request, so it
    /// cannot fall out of step with it.
    /// </summary>
    public static TheoryData<string> RouteNames => [.. Routes.Keys];

    [Theory]
    [MemberData(nameof(RouteNames))]
    public void A_request_opens_its_menu_with_its_data_handed_over_first(string route)
    {
        // The action takes the world as an argument because the table is static and shared, while
        // the world is built anew for a case. The signal is also created inside the action, so
        // cases do not share signal objects.
        var (send, menu, calls) = Routes[route];
        using var world = new RoutingWorld();

        send(world);

        var id = (int)menu;
        // Compares the full list, so a missing call, an extra one, a second opening or data
        // arriving after "open start" makes the case fail. For "episode part" that means
        // `ShowParts`, then `AllowEscape`, then the opening.
        Assert.Equal([.. calls.Select(c => $"{id}: {c}"), $"{id}: open start"], world.Trace.Lines);
        // The trace has no line for the end of an opening, so the state is what shows that the
        // menu finished opening.
        Assert.Equal(EMenuState.Opened, world.Menu(menu).State);
    }

    /// <summary>
    /// The preload itself is not observed here. What is checked is that it leaves no trace line and
    /// no active menu, so loading menus ahead of time cannot be mistaken for showing them.
    /// </summary>
    [Fact]
    public void The_loading_overlay_hiding_starts_the_lazy_preload_without_opening_anything()
    {
        using var world = new RoutingWorld();

        world.Send(new CLoadingOverlayHideStartSignal());

        Assert.Empty(world.Trace.Lines);
        // Complements the empty trace: the manager's own list must be empty too, in case a menu
        // became active without recording anything.
        Assert.Empty(world.Manager.ActiveMenus);
    }
}
