/*
 * Stands in for the game's menus so that tests can read routing as lines of text. The menu manager
 * calls `Open` and `Close`, which move `State` through its phases and raise the matching events
 * around a one-frame wait. The setters mostly just write their arguments through `Record`, which
 * puts the line in the trace under `MenuId`. Some `Set` overloads also call `OpenSelf`, which goes
 * back to the manager, and the manager then calls `Open`. `Inject` has to run before any of this,
 * because both `Record` and `OpenSelf` use the injected fields.
 */
using System.Globalization;
using Application.Messages;
using Application.Signals;
using Application.Tutorial;
using Application.User;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using UI.Menus.Routing;
using UI.SelectionMenu;
using ZelkorEngine;

namespace Game.Tests.Menus.Routing;

/// <summary>
/// A menu that takes every routed request and writes each call and moment into the shared trace; its open and close
/// each last one frame. Menus that open themselves in <c>Set</c> do so through the manager.
/// </summary>
internal class FakeMenu : Behaviour, IZelkorFrameworkComponent, IMenuInternal, ITeamInfoMenu, ILevelInfoFailMenu, ISelectEpisodePartMenu, ISelectEpisodeColorMenu,
    IBeforeStartMenu, IOfferGroupPopUpMenu, IPopUpOfferMenu, ISelectionMenu, IRateUsMenu, IReverseEpisodeConstructionMenu, IChainDealMenu,
    IRewardsScreenMenu, ITutorialScreenMenu, IBattlePassPremiumRewardScreenMenu, IWelcomeBackMenu, IChooseTeamLogoMenu, IHelpUsImproveGameMenu,
    IRoadTripMenu, IPlayerDetailsMenu, IEditorTriggerOverlayMenu, ITakeScreenshotMenu, ILuckyWheelMenu, INewAvatarShowcaseMenu
{
    private IMenuManager _manager = null!;
    private RoutingTrace _trace = null!;
    private ETutorialScreenContent _content;

    /// <summary>
    /// Labels this menu's trace lines and is the id that `OpenSelf` passes to the manager, so it
    /// has to be set before the menu is used.
    /// </summary>
    public int MenuId { get; set; }

    /// <summary>
    /// The answer given by `CanBeClosedByEscape`. Tests change it directly; the `AllowEscape`
    /// method records its argument and leaves this value alone.
    /// </summary>
    public bool AllowsEscape { get; set; } = true;

    /// <summary>
    /// Holds the callback from `SetOnClose`. `Close` does not invoke it, so a test that wants its
    /// effect has to call it.
    /// </summary>
    public Action? OnClose { get; private set; }

    /// <summary>
    /// Null until `SetOptions` has run. Tests call the two actions themselves to play the part of a
    /// player choosing options.
    /// </summary>
    public (Action<int[]> Selected, Action<int[]> Confirmed)? SelectionActions { get; private set; }

    public CEvent<IMenu> MenuOpenStart { get; } = new("OnMenuOpenStart");

    public CEvent<IMenu> MenuOpenEnd { get; } = new("OnMenuOpenEnd");

    public CEvent<IMenu> MenuCloseStart { get; } = new("OnMenuCloseStart");

    public CEvent<IMenu> MenuCloseEnd { get; } = new("OnMenuCloseEnd");

    public EMenuState State { get; private set; }

    public int Id => MenuId;

    public EMenuUnderlayType UnderlayType => EMenuUnderlayType.None;

    public ETutorialScreenContent CurrentContent
    {
        get => _content;
        // Records even when the value is unchanged, so a repeated assignment shows up as a second
        // line.
        set
        {
            _content = value;
            Record($"CurrentContent = {value}");
        }
    }

    [Inject]
    public void Inject(IMenuManager manager, RoutingTrace trace)
    {
        _manager = manager;
        _trace = trace;
    }

    public void AddSubmenuParts(IEnumerable<IMenuPart> parts)
    {
    }

    /// <summary>
    /// The state is set and the line written before `MenuOpenStart` is raised, so listeners see
    /// `Opening`, and whatever they trace comes after "open start". If the frame wait throws,
    /// `State` stays `Opening` and `MenuOpenEnd` is not raised. The strategy index is ignored.
    /// </summary>
    public async ValueTask Open(int? strategyIndex, CancellationToken ct)
    {
        State = EMenuState.Opening;
        Record("open start");
        MenuOpenStart.Invoke(this);
        await FrameTask.NextFrame(cancellationToken: ct);
        State = EMenuState.Opened;
        MenuOpenEnd.Invoke(this);
    }

    /// <summary>
    /// Mirrors `Open`. Only the start is traced; the end can be seen through `State` and
    /// `MenuCloseEnd`, which is raised once `State` is already `Closed`.
    /// </summary>
    public async ValueTask Close(CancellationToken ct)
    {
        State = EMenuState.Closing;
        Record("close start");
        MenuCloseStart.Invoke(this);
        await FrameTask.NextFrame(cancellationToken: ct);
        State = EMenuState.Closed;
        MenuCloseEnd.Invoke(this);
    }

    public bool CanBeClosedByEscape() => AllowsEscape;

    public void ProcessDeniedEscapeTrigger() => Record("escape denied");

    public string GetMenuName() => MenuId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Jumps straight to `Closed` without a frame wait, a trace line or the close events.
    /// </summary>
    public void KillMenu() => State = EMenuState.Closed;

    public void Set(CTeam team, bool scrollToTop) => Record($"Set({team.Uid}, {scrollToTop})");

    public void SetOnClose(Action onClose)
    {
        OnClose = onClose;
        Record("SetOnClose");
    }

    public void AllowEscape(bool isAllowed) => Record($"AllowEscape({isAllowed})");

    public void ShowParts(List<EEpisodePartId> partsToDisplay, EEpisodePartId selectedPartId, EEpisodeTaskId taskId, bool isReverseConstruction) =>
        Record($"ShowParts({string.Join("+", partsToDisplay)}, {selectedPartId}, {taskId}, {isReverseConstruction})");

    public void ShowColors(List<EEpisodeColor> colorsToDisplay, EEpisodeColor selectedColor) =>
        Record($"ShowColors({string.Join("+", colorsToDisplay)}, {selectedColor})");

    public void Set(long seconds) => Record($"Set({seconds})");

    /// <summary>
    /// The call is recorded before the menu opens itself, so the trace shows the data arriving
    /// ahead of "open start".
    /// </summary>
    public void Set(string groupId)
    {
        Record($"Set({groupId})");
        OpenSelf();
    }

    /// <summary>
    /// The word "offer" in the line tells this overload apart from the one that takes a group id:
    /// "Set(offer O1)" against "Set(G1)".
    /// </summary>
    public void Set(CDynamicOffer offer)
    {
        Record($"Set(offer {offer.Guid})");
        OpenSelf();
    }

    /// <summary>
    /// Joins the options of a section with "+", the sections with " | ", and puts the selected
    /// indexes after a semicolon. One section holding the colour White with index 0 gives
    /// "SetOptions(colour White; 0)".
    /// </summary>
    public void SetOptions(List<ISelectionMenuOption[]> options, Action<int[]> onSelected, Action<int[]> onConfirmed, int[] currentSelectedIndexes)
    {
        SelectionActions = (onSelected, onConfirmed);
        var sections = options.Select(section => string.Join("+", section.Select(Describe)));
        Record($"SetOptions({string.Join(" | ", sections)}; {string.Join(",", currentSelectedIndexes)})");
    }

    public void Init(EMenuTriggerSource source, int level) => Record($"Init({source}, {level})");

    public void SetTasks(EEpisodeId episodeId) => Record($"SetTasks({episodeId})");

    public void SetOfferGroupId(string offerGroupId) => Record($"SetOfferGroupId({offerGroupId})");

    /// <summary>
    /// Writes only the number of rewards, so a test using this line checks how many arrived, not
    /// which ones.
    /// </summary>
    public void SetRewards(IValueEntity[] rewards) => Record($"SetRewards({rewards.Length} rewards)");

    public void SetRewards(CShowRewardsScreenSignal signal) => Record($"SetRewards({signal.TitleLangKey}, {signal.Icon})");

    public void Set(bool isExtraPremium) => Record($"Set({isExtraPremium})");

    public void SetRewards(IOffer offer, IValueEntity[] rewards) => Record($"SetRewards({offer.Guid}, {rewards.Length} rewards)");

    public void SetSelected(ETeamLogo logo) => Record($"SetSelected({logo})");

    public void Set(CMessage message) => Record($"Set({message.Content})");

    public void AllowTapToClose() => Record("AllowTapToClose");

    public void Set(string userPublicId, ETeamMemberActivity activity) => Record($"Set({userPublicId}, {activity})");

    public void SetMenuText(string text) => Record($"SetMenuText({text})");

    public void SetPhotoModeData(EEpisodeId targetEpisodeId, string openSource) => Record($"SetPhotoModeData({targetEpisodeId}, {openSource})");

    public void Set(ELuckyWheelType type)
    {
        Record($"Set({type})");
        OpenSelf();
    }

    public void Set(EAvatarIcon avatar) => Record($"Set(avatar {avatar})");

    public void Set(EFrameIcon frame) => Record($"Set(frame {frame})");

    protected void Record(string line) => _trace.Add(MenuId, line);

    protected void OpenSelf() => _manager.OpenMenu(MenuId);

    /// <summary>
    /// Options other than decals and colours fall back to their type name, so an unexpected kind
    /// still leaves a readable line.
    /// </summary>
    private static string Describe(ISelectionMenuOption option) => option switch
    {
        CDecalSelectionMenuOption decal => $"decal {decal.DecalId}",
        CColorSelectionMenuOption color => $"colour {color.ColorId}",
        _ => option.GetType().Name,
    };
}
