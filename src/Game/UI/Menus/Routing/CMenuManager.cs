/*
 * Routes menu requests from the event bus to menus: Initialize registers one handler per signal
 * through On, and a handler passes the signal's data to a menu, opens a menu by id, or does both.
 * Some handlers send a further signal instead of opening anything, so a decal request or the exit
 * question comes back through the same bus to another handler here. The inherited open, close and
 * queue machinery does the showing; this class also listens to its open and close events to hold
 * the level timer. Inject must run before Initialize, and OnObjectDestroy releases the bus
 * subscriptions and ends a pending dialog close.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.User;
using Infrastructure.Shop;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.SelectionMenu;
using UI.Signals;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace UI.Menus.Routing;

/// <summary>
/// The game's menu manager: turns the application's menu requests on the event bus into opens of menus by id,
/// handing each request's data to its menu just before the open starts (or at once where the menu takes it before
/// being opened); chooses the dialog menu of a dialog request by its tags; applies the back key when no menu takes
/// it; holds the level timer while a menu covers a puzzle level; and shows the first newly gained avatar or frame.
/// </summary>
public sealed class CMenuManager : ZelkorEngine.CMenuManager, IInitializable, IDestroyable
{
    /// <summary>Key under which a menu to be shown now stands for the native review prompt.</summary>
    public const string NativeRateUsTextKey = "Editor.NativeRateUs";

    /// <summary>Key under which a menu to be shown now stands for the native notification-permission prompt.</summary>
    public const string PermitNotificationsTextKey = "Editor.PermitNotifications";

    /// <summary>
    /// One instance serves both the add and the remove signal, so the lock that is released is the
    /// very object that was taken.
    /// </summary>
    private readonly CLockObject _timeLocker = new("MenuManager");
    /// <summary>
    /// Tokens returned by the bus, gathered by On; OnObjectDestroy needs them to unsubscribe.
    /// </summary>
    private readonly List<Guid> _subscriptions = [];
    /// <summary>
    /// Cancelled on destruction, which ends a dialog close still waiting for the menu queue.
    /// </summary>
    private readonly CancellationTokenSource _destroyed = new();
    private COwnedEntityChangeHandler _ownedEntityChangeHandler = null!;
    private IGameModeManager _gameModeManager = null!;
    private IExitAppHandler _exitAppHandler = null!;
    private IEventBus _eventBus = null!;
    private ITranslation _translation = null!;

    /// <summary>The lock object that holds the level timer while menus cover a puzzle level.</summary>
    public CLockObject TimeLocker => _timeLocker;

    /// <summary>Receives the owned-entity changes, the game modes, the exit, the root event bus and the texts.</summary>
    [Inject]
    public void Inject(COwnedEntityChangeHandler ownedEntityChangeHandler, IGameModeManager gameModeManager, IExitAppHandler exitAppHandler, IEventBus eventBus, ITranslation translation)
    {
        _ownedEntityChangeHandler = ownedEntityChangeHandler;
        _gameModeManager = gameModeManager;
        _exitAppHandler = exitAppHandler;
        _eventBus = eventBus;
        _translation = translation;
    }

    /// <summary>The dialog menu for a request with <paramref name="tags"/>: Error wins over InGameOverlay, else the in-game dialog.</summary>
    public static EMenuId GetDialogMenuId(IReadOnlyCollection<EDialogTag> tags)
    {
        ArgumentNullException.ThrowIfNull(tags);
        // Error is tested first, so the tags {InGameOverlay, Error} give ErrorDialog,
        // {InGameOverlay} gives InGameOverlayDialog, and an empty collection falls through to
        // InGameDialog. Null tags throw.
        if (tags.Contains(EDialogTag.Error))
            return EMenuId.ErrorDialog;

        return tags.Contains(EDialogTag.InGameOverlay) ? EMenuId.InGameOverlayDialog : EMenuId.InGameDialog;
    }

    /// <summary>Subscribes to every menu request, in a fixed order, and to the three events.</summary>
    public void Initialize()
    {
        On<CShowTeamInfoMenuSignal>(s =>
        {
            GetMenu<ITeamInfoMenu>((int)EMenuId.TeamInfo).Set(s.Team, scrollToTop: true);
            Open(EMenuId.TeamInfo);
        });
        On<COpenMenuSignal>(s =>
        {
            // The close is requested before the open; the other way round, the menu just asked for
            // could be taken as the topmost one.
            if (s.CloseCurrent)
                TryCloseTopmostMenu();
            Open(s.MenuId);
        });
        // Only Set is called here, with no Open beside it; the tags pick which dialog menu
        // receives the content. Pop-up offers and the lucky wheel are handled in the same way.
        On<COpenDialogSignal>(s => GetMenu<IDialogMenu>((int)GetDialogMenuId(s.Tags)).Set(s.Content, s.Buttons, s.Tags));
        On<CEscapePressedSignal>(_ => OnEscapePressed());
        On<COpenShopSignal>(_ =>
        {
            // A repeated shop request is ignored while the shop is open or opening. In any other
            // state, such as closing, the request goes through.
            if (GetMenu<IMenu>((int)EMenuId.Shop).State is not (EMenuState.Opened or EMenuState.Opening))
                Open(EMenuId.Shop);
        });
        On<CBattlePassOpenSignal>(_ => Open(EMenuId.BattlePass));
        On<CActivateAdvancedCameraMovementSignal>(_ => Open(EMenuId.AdvancedCameraMovement));
        On<COpenLevelInfoMenuSignal>(LevelInfoOpenSignaled);
        // The data is set in the callback, not at once, so it reaches the menu only when this open
        // starts. Escape is allowed only in reverse construction; otherwise the player has to
        // leave through the menu itself.
        On<COpenSelectEpisodePartMenuSignal>(s => Open<ISelectEpisodePartMenu>(EMenuId.SelectEpisodePart, m =>
        {
            m.ShowParts(s.PartsToDisplay, s.SelectedPartId, s.TaskId, s.IsReverseConstruction);
            m.AllowEscape(s.IsReverseConstruction);
        }));
        On<COpenSelectEpisodeColorsMenuSignal>(s => Open<ISelectEpisodeColorMenu>(EMenuId.SelectEpisodeColor, m =>
        {
            m.ShowColors(s.ColorsToDisplay, s.SelectedColor);
            m.AllowEscape(s.IsReverseConstruction);
        }));
        On<CShowBeforeStartMenuSignal>(OnShowBeforeStart);
        On<COpenPopUpOfferMenuSignal>(OnOpenPopUpOffer);
        On<COpenMoreLivesSignal>(_ => Open(EMenuId.NoMoreLives));
        On<COpenSelectionMenuSignal>(s =>
        {
            // The options are handed over at once, whereas the escape permission waits for the
            // callback before the open. Decal requests end up here too, after
            // OnOpenDecalSelectionMenu has turned them into this signal.
            GetMenu<ISelectionMenu>((int)EMenuId.SelectTexture).SetOptions(s.Options, s.OnSelected, s.OnConfirmed, s.CurrentSelectedIndexes);
            Open<ISelectionMenu>(EMenuId.SelectTexture, m => m.AllowEscape(s.AllowEscape));
        });
        On<COpenSelectEpisodeDecalMenuSignal>(OnOpenDecalSelectionMenu);
        On<CLoadingOverlayHideStartSignal>(_ => TryLazyPreloadBundle());
        On<COpenRateUsMenuSignal>(s => Open<IRateUsMenu>(EMenuId.RateUs, m => m.Init(s.Source, s.Level)));
        On<COpenRateUsFeedbackMenuSignal>(_ => Open(EMenuId.RateUsFeedback));
        On<COpenInfinityEventStartingMenuSignal>(_ => Open(EMenuId.InfinityEventStartingMenu));
        On<COpenInfinityEventRunningMenuSignal>(_ => Open(EMenuId.InfinityEventRunningMenu));
        On<CEpisodeReverseConstructionActivatedSignal>(s => Open<IReverseEpisodeConstructionMenu>(EMenuId.ReverseEpisodeConstruction, m => m.SetTasks(s.EpisodeId)));
        On<COpenNotificationsMenuSignal>(_ => Open(EMenuId.ChangeNotifications));
        On<COpenFacebookLikeMenuSignal>(_ => Open(EMenuId.FacebookLike));
        On<COpenFacebookConnectMenuSignal>(_ => Open(EMenuId.FacebookConnect));
        On<COpenSaveProgressPopupMenuSignal>(_ => Open(EMenuId.SaveProgressPopup));
        On<COpenPlayerProfileSignal>(_ => Open(EMenuId.PlayerProfile));
        On<COpenChainDealThreeMenuSignal>(s => Open<IChainDealMenu>(EMenuId.ChainDealThree, m => m.SetOfferGroupId(s.OfferGroupId)));
        On<CChainDealSixMenuSignal>(s => Open<IChainDealMenu>(EMenuId.ChainDealSix, m => m.SetOfferGroupId(s.OfferGroupId)));
        On<CInfinityEventRewardsCalculatedSignal>(s => Open<IRewardsScreenMenu>(EMenuId.ShowRewardsScreen, m => m.SetRewards(s.Rewards)));
        On<CShowRewardsScreenSignal>(s => Open<IRewardsScreenMenu>(EMenuId.ShowRewardsScreen, m => m.SetRewards(s)));
        On<CShow3PartTutorialSignal>(s => Open<ITutorialScreenMenu>(EMenuId.TutorialScreen, m => m.CurrentContent = s.ContentId));
        On<COpenBattlePassPremiumRewardScreenSignal>(s => Open<IBattlePassPremiumRewardScreenMenu>(EMenuId.BattlePassPremiumRewardScreen, m => m.Set(s.IsExtraPremium)));
        On<CWelcomeBackSignal>(s => Open<IWelcomeBackMenu>(EMenuId.WelcomeBack, m => m.SetRewards(s.Offer, s.Rewards)));
        On<COpenChooseTeamLogoMenuSignal>(s =>
        {
            GetMenu<IChooseTeamLogoMenu>((int)EMenuId.ChooseTeamLogo).SetSelected(s.CurrentLogo);
            Open(EMenuId.ChooseTeamLogo);
        });
        On<COpenHelpUsImproveGameMenuSignal>(s => Open<IHelpUsImproveGameMenu>(EMenuId.HelpUsImproveGame, m => m.Set(s.Message)));
        On<COpenRoadTripMenuSignal>(s =>
        {
            var menu = GetMenu<IRoadTripMenu>((int)EMenuId.RoadTripEvent);
            if (s.AllowTapToClose)
                menu.AllowTapToClose();
            Open(EMenuId.RoadTripEvent);
        });
        On<CShowPlayerDetailsSignal>(s => Open<IPlayerDetailsMenu>(EMenuId.PlayerDetails, m => m.Set(s.UserPublicId, s.Activity)));
        On<CNativeRateUsEditorSignal>(_ => OpenEditorOverlay(NativeRateUsTextKey));
        On<COpenTakeScreenshotMenuSignal>(s =>
        {
            // The topmost menu is asked to close before the screenshot menu is requested, whatever
            // that menu is.
            TryCloseTopmostMenu();
            Open<ITakeScreenshotMenu>(EMenuId.TakeScreenshot, m => m.SetPhotoModeData(s.TargetEpisodeId, s.OpenSource));
        });
        On<CPermitNotificationsEditorSignal>(_ => OpenEditorOverlay(PermitNotificationsTextKey));
        On<COpenLuckyWheelMenuSignal>(s => GetMenu<ILuckyWheelMenu>((int)EMenuId.LuckyWheel).Set(s.Type));
        On<CSignalCloseDialog>(_ => CloseTopmostDialog());

        // This event belongs to an injected object rather than to the menu manager, so
        // OnObjectDestroy has to detach the handler explicitly.
        _ownedEntityChangeHandler.OnEntityChange.Subscribe(OnEntityChange);
        MenuOpenStart.Subscribe(OnAnyMenuOpenStart);
        MenuCloseEnd.Subscribe(OnAnyMenuCloseEnd);
    }

    /// <summary>Drops the subscriptions made in <see cref="Initialize"/>.</summary>
    public void OnObjectDestroy()
    {
        foreach (var token in _subscriptions)
            _eventBus.Unsubscribe(token);
        _subscriptions.Clear();
        _destroyed.Cancel();
        _ownedEntityChangeHandler.OnEntityChange.Unsubscribe(OnEntityChange);
    }

    // A close asked for while the menu queue runs (a dialog still opening, another menu's open) would be dropped and
    // leave the dialog and its input lock over the game; it waits for the queue instead.
    private void CloseTopmostDialog()
    {
        if (!IsProcessingCommands)
        {
            // With the queue idle the close can be made at once, and only a dialog menu qualifies,
            // so a close signal does not shut an ordinary menu.
            TryCloseTopmostMenuOfType<IDialogMenu>();
            return;
        }

        _ = CloseTopmostDialogAfterQueueAsync(_destroyed.Token);
    }

    private async Task CloseTopmostDialogAfterQueueAsync(CancellationToken token)
    {
        try
        {
            // The condition is tested again on the Update timing until the queue is idle. The
            // dialog closed afterwards is the topmost one at that moment, which may differ from
            // the one on top when the signal came.
            await FrameTask.WaitUntil(() => !IsProcessingCommands, FrameTiming.Update, token);
            TryCloseTopmostMenuOfType<IDialogMenu>();
        }
        catch (OperationCanceledException)
        {
            // The menu manager went away first.
        }
    }

    /// <summary>
    /// Subscribing through this helper records the token; a handler subscribed directly on the bus
    /// would outlive OnObjectDestroy unless it was released separately.
    /// </summary>
    private void On<T>(Action<T> handler)
        where T : class, IEventBusSignal => _subscriptions.Add(_eventBus.Subscribe(handler));

    private void Open(EMenuId id) => OpenMenu((int)id);

    /// <summary>
    /// The callback receives the menu as T, so the menu registered under the id must implement that
    /// interface.
    /// </summary>
    private void Open<T>(EMenuId id, Action<T> onBeforeOpenStart) => OpenMenu((int)id, onBeforeOpenStart);

    /// <summary>
    /// Both the back key and the level timer depend on this test, so another timed puzzle mode has
    /// to be added here to get the same treatment.
    /// </summary>
    private bool IsPuzzleMode() => _gameModeManager.CurrentGameModeData.Id is EGameMode.TripleMatch or EGameMode.GoodsSort;

    private void OnEscapePressed()
    {
        // The order matters: the current menu gets the key first, then any active menu blocks it,
        // and only with no menu active does the key pause a puzzle level or raise the exit
        // question.
        if (TryEscapeCurrentMenu())
            return;

        // A menu that refused escape (or one still closing) takes the key.
        if (IsActive)
            return;

        if (IsPuzzleMode())
        {
            _eventBus.Send(new CPauseGameSignal());
            return;
        }

        // Sent over the bus, this returns to the dialog handler above, where the tag None selects
        // the in-game dialog. The first action exits the application and the second does nothing.
        _eventBus.Send(new COpenDialogSignal(
            new CDialogExitGameContentData(),
            new CDialogExitGameButtonLayoutData(_exitAppHandler.ExitApp, static () => { }),
            EDialogTag.None));
    }

    private void LevelInfoOpenSignaled(COpenLevelInfoMenuSignal signal)
    {
        // The failed-level menu opens over whatever is active and receives its close callback
        // first; the normal level menu instead asks every active menu to close before it opens.
        if (signal.AfterFailed)
        {
            GetMenu<ILevelInfoFailMenu>((int)EMenuId.LevelInfoFail).SetOnClose(signal.OnClose);
            Open(EMenuId.LevelInfoFail);
            return;
        }

        // The ids are copied first because CloseMenu may change ActiveMenus, and looping over the
        // live list could then skip entries or fail.
        var open = new int[ActiveMenus.Count];
        for (var i = 0; i < open.Length; i++)
            open[i] = ActiveMenus[i].Id;
        foreach (var id in open)
            CloseMenu(id);
        Open(EMenuId.LevelInfoTovarn);
    }

    private void OnShowBeforeStart(CShowBeforeStartMenuSignal signal)
    {
        // Only the two puzzle modes have a start menu; for any other mode the signal has no
        // effect.
        switch (signal.GameMode)
        {
            case EGameMode.GoodsSort:
                // The duration is read when the callback runs, not when the signal arrives, and is
                // converted from milliseconds to seconds: 90000 becomes 90.
                Open<IBeforeStartMenu>(EMenuId.BeforeStartGoodsSort, m => m.Set(_gameModeManager.GetGameModeData<CGoodsSortGameModeData>().LevelDurationInMs / 1000));
                break;
            case EGameMode.TripleMatch:
                Open<IBeforeStartMenu>(EMenuId.BeforeStart, m => m.Set(_gameModeManager.GetGameModeData<CTripleMatchGameModeData>().LevelDurationInMs / 1000));
                break;
        }
    }

    private void OnOpenPopUpOffer(COpenPopUpOfferMenuSignal signal)
    {
        var offer = signal.Offer;
        EMenuId groupMenu;
        // The triple tags are tested before PickOne, so an offer carrying both TriplePack and
        // PickOne uses the triple menu. An offer with none of these tags goes to the single-offer
        // menu and needs no group.
        if (offer.Tags.Contains(EOfferTag.TriplePack) || offer.Tags.Contains(EOfferTag.OnePlusTwoFree))
            groupMenu = EMenuId.PopUpOfferTriple;
        else if (offer.Tags.Contains(EOfferTag.PickOne))
            groupMenu = EMenuId.PopUpOfferPickOne;
        else
        {
            GetMenu<IPopUpOfferMenu>((int)EMenuId.PopUpOffer).Set(offer);
            return;
        }

        // A group menu shows the offers of a group; an offer without one has nothing to show there.
        if (offer.Group is null)
        {
            CEngineLog.For(GameObject.World).LogError($"Group offer {offer.Guid} has no group; its pop-up is not opened");
            return;
        }

        GetMenu<IOfferGroupPopUpMenu>((int)groupMenu).Set(offer.Group.GroupId);
    }

    private void OnOpenDecalSelectionMenu(COpenSelectEpisodeDecalMenuSignal signal)
    {
        // Options keep the order of the signal's lists, so an index reported by the selection menu
        // leads straight back to its decal or colour.
        var decals = new ISelectionMenuOption[signal.DecalsToDisplay.Count];
        for (var i = 0; i < decals.Length; i++)
            decals[i] = new CDecalSelectionMenuOption(signal.DecalsToDisplay[i]);
        var colors = new ISelectionMenuOption[signal.ColorsToDisplay.Count];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = new CColorSelectionMenuOption(signal.ColorsToDisplay[i]);

        // IndexOf gives -1 for a selection that is not listed, and Max turns that into 0, the
        // first option. With decals A, B, C and C selected, the decal index is 2; with an unlisted
        // decal it is 0.
        int[] current = [Math.Max(0, signal.DecalsToDisplay.IndexOf(signal.SelectedDecal)), Math.Max(0, signal.ColorsToDisplay.IndexOf(signal.SelectedColor))];
        // Decals form the first option group and colours the second, which is why the callbacks
        // read indexes[0] as a decal and indexes[1] as a colour; the groups and the current
        // indexes must keep that same order.
        _eventBus.Send(new COpenSelectionMenuSignal(
            [decals, colors],
            indexes => _eventBus.Send(new CEpisodeDecalSelectedSignal(DecalAt(indexes[0]), ColorAt(indexes[1]))),
            indexes => _eventBus.Send(new CEpisodeDecalSelectionConfirmedSignal(DecalAt(indexes[0]), ColorAt(indexes[1]))),
            current,
            signal.IsReverseConstruction));

        EEpisodeDecalId DecalAt(int index) => ((CDecalSelectionMenuOption)decals[index]).DecalId;
        EEpisodeColor ColorAt(int index) => ((CColorSelectionMenuOption)colors[index]).ColorId;
    }

    private void OpenEditorOverlay(string textKey)
    {
        // A key without a text is shown as the key itself, so the overlay still tells which prompt
        // it stands for.
        GetMenu<IEditorTriggerOverlayMenu>((int)EMenuId.EditorTriggerOverlayMenu).SetMenuText(_translation.GetText(textKey) ?? textKey);
        Open(EMenuId.EditorTriggerOverlayMenu);
    }

    private void OnEntityChange((IReadOnlyList<ISheetParticleData> Particles, bool UseMultiplier) change)
    {
        // The first avatar or frame ends the search, so one change opens at most one showcase: for
        // a list holding a frame and then an avatar, only the frame is shown. Other particles and
        // rewards are passed over.
        foreach (var particle in change.Particles)
        {
            if (particle is not CEntityParticleData data)
                continue;

            switch (data.Reward.Entity)
            {
                case CAvatarValueEntity avatar:
                    GetMenu<INewAvatarShowcaseMenu>((int)EMenuId.NewAvatarShowcase).Set(avatar.Icon);
                    Open(EMenuId.NewAvatarShowcase);
                    return;
                case CFrameValueEntity frame:
                    GetMenu<INewAvatarShowcaseMenu>((int)EMenuId.NewAvatarShowcase).Set(frame.Icon);
                    Open(EMenuId.NewAvatarShowcase);
                    return;
            }
        }
    }

    private void OnAnyMenuOpenStart(IMenu menu)
    {
        // The count includes the menu now opening, so 1 means that it is the first over the level.
        // A second menu makes the count 2 and sends no further lock.
        if (IsPuzzleMode() && ActiveMenus.Count == 1)
            _eventBus.Send(new CAddTimeLockerSignal(_timeLocker));
    }

    private void OnAnyMenuCloseEnd(IMenu menu)
    {
        // The timer is released only when the last menu has finished closing; with one of two
        // menus closed the count is still 1 and the lock stays.
        if (IsPuzzleMode() && ActiveMenus.Count == 0)
            _eventBus.Send(new CRemoveTimeLockerSignal(_timeLocker));
    }
}
