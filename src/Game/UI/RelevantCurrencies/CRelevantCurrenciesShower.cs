/*
 * Moves currency counters between this component's own Transform and a holder drawn above the
 * menus. Menu events lead through Process to BringUp, which compares every counter with the
 * topmost menu's wish list and moves it at once or with a fade. Currency particle signals take a
 * second path, OnParticle to ShowCurrency or HideCurrency, which lifts a single counter and at the
 * end calls Process again so that the menu's wishes apply once more. The two paths meet in the
 * list of flying hard-currency particles, which makes BringUp leave the counters where they are.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Input;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.Dialogs;
using UI.Menus;
using ZelkorEngine;

namespace UI.RelevantCurrencies;

/// <summary>
/// Lifts the HUD counters of the topmost menu's relevant currencies into the holder above the menus (and a counter
/// a currency particle flies to), and takes them home when no longer wanted: at once in the renovation mode for the
/// first menu and the last close, faded (0.5 s in, 0.15 s out, one tween for all) otherwise. While lifted, the
/// "Relevant Currencies" lock keeps only the holder touchable; nothing moves while a hard-currency particle flies.
/// </summary>
public sealed class CRelevantCurrenciesShower : Behaviour, IConstructable, IInitializable, IDestroyable
{
    public const float FadeInDuration = 0.5f;

    public const float FadeOutDuration = 0.15f;

    /// <summary>
    /// Ids of hard-currency particles in flight. While it is not empty, BringUp moves no counter
    /// and HideCurrency keeps the hard-currency counter up.
    /// </summary>
    private readonly List<Guid> _hardCurrencyLocks = [];
    /// <summary>
    /// Ids of visual-currency particles in flight. They only delay HideCurrency for that counter
    /// and do not hold up BringUp.
    /// </summary>
    private readonly List<Guid> _visualCurrencyLocks = [];
    private readonly List<Guid> _eventSubscribers = [];
    private CRelevantCurrenciesUpperHolder _upperHolder = null!;
    private IGameModeManager _gameModeManager = null!;
    private CEventSystem _eventSystem = null!;
    private IMenuManager _menuManager = null!;
    private IEventBus _eventBus = null!;
    private IInputLock _lockObject = null!;
    /// <summary>
    /// The latest fade started by FadingRule, shared by the counters: starting a fade for one ends
    /// the fade still running for another.
    /// </summary>
    private Tween? _fadeTween;
    /// <summary>
    /// Whether the last BringUp that ran to its end took the lock, so that the next one knows to
    /// release it.
    /// </summary>
    private bool _isActive;

    /// <summary>The counters, in the order every walk takes. Set on the template.</summary>
    public CRelevantCurrencyVisual[] Visuals { get; set; } = [];

    /// <summary>Parts of the hard-currency display hidden while its counter is lifted for a particle. Set on the template.</summary>
    public CUiComponentCanvasGroup[] HardCurrencyExtraVisuals { get; set; } = [];

    /// <summary>The lock held while counters are lifted.</summary>
    public IInputLock LockObject => _lockObject;

    /// <summary>
    /// Must run before Construct, which reads the holder's Transform to build the lock.
    /// </summary>
    [Inject]
    public void Inject(CRelevantCurrenciesUpperHolder upperHolder, IGameModeManager gameModeManager, CEventSystem eventSystem, IMenuManager menuManager, IEventBus eventBus)
    {
        _upperHolder = upperHolder;
        _gameModeManager = gameModeManager;
        _eventSystem = eventSystem;
        _menuManager = menuManager;
        _eventBus = eventBus;
    }

    /// <summary>Makes the lock that keeps only the holder touchable.</summary>
    public void Construct() => _lockObject = new CInputLock("Relevant Currencies", EInputLockLayer.Menu, new List<Transform> { _upperHolder.Transform }, false);

    /// <inheritdoc />
    public void Initialize()
    {
        _menuManager.MenuOpenStart.Subscribe(OnMenuOpenStart);
        _menuManager.MenuCloseStart.Subscribe(OnMenuCloseStart);
        _menuManager.MenuCloseEnd.Subscribe(OnMenuCloseEnd);
        _eventSubscribers.Add(_eventBus.Subscribe<CCurrencyParticleStartedSignal>(s => OnParticle(s.Guid, s.ValueEntity, started: true)));
        _eventSubscribers.Add(_eventBus.Subscribe<CCurrencyParticleFinishedSignal>(s => OnParticle(s.Guid, s.ValueEntity, started: false)));
        _eventSubscribers.Add(_eventBus.Subscribe<CGameModeLoadedSignal>(_ =>
        {
            // An id left over from a particle that never reported its finish would keep BringUp
            // returning early, so a newly loaded mode starts with empty lists.
            _hardCurrencyLocks.Clear();
            _visualCurrencyLocks.Clear();
            ShowExtras();
        }));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        _menuManager.MenuOpenStart.Unsubscribe(OnMenuOpenStart);
        _menuManager.MenuCloseStart.Unsubscribe(OnMenuCloseStart);
        _menuManager.MenuCloseEnd.Unsubscribe(OnMenuCloseEnd);
        foreach (var token in _eventSubscribers)
            _eventBus.Unsubscribe(token);
        _eventSubscribers.Clear();
    }

    /// <summary>True when the counter of <paramref name="visual"/> sits in the holder above the menus.</summary>
    public bool IsLifted(CRelevantCurrencyVisual visual) => visual.CanvasGroup is { } group && group.Transform.Parent == _upperHolder.Transform;

    private EGameMode Mode => _gameModeManager.CurrentGameModeData.Id;

    private bool InPuzzle => Mode is EGameMode.TripleMatch or EGameMode.GoodsSort;

    /// <summary>
    /// The opening menu itself is not consulted; only the topmost one decides which counters are
    /// wanted.
    /// </summary>
    private void OnMenuOpenStart(IMenu menu) => Process(_menuManager.GetTopMostMenuOrDefault(), EMenuProcessSource.StartingMenu);

    private void OnMenuCloseStart(IMenu menu)
    {
        // In the renovation mode the last menu's close is left to OnMenuCloseEnd, so this acts
        // only while more than one menu is active, and not for the crate opening. Modes not named
        // here move nothing on a close.
        var moves = Mode switch
        {
            EGameMode.Renovation => _menuManager.ActiveMenus.Count > 1 && menu.Id != (int)EMenuId.CrateOpening,
            EGameMode.TripleMatch or EGameMode.GoodsSort => true,
            _ => false,
        };
        if (moves)
            Process(_menuManager.GetTopMostMenuOrDefault(), EMenuProcessSource.ClosingMenu);
    }

    private void OnMenuCloseEnd(IMenu menu)
    {
        // Passing null gives an empty wish list, and with no active menu outside a puzzle BringUp
        // takes the immediate branch, so the counters go home without a fade.
        if (Mode == EGameMode.Renovation && _menuManager.ActiveMenus.Count == 0)
            Process(null, EMenuProcessSource.ClosingMenu);
    }

    private void Process(IMenu? menu, EMenuProcessSource source)
    {
        if (menu is IHasRelevantCurrencies relevant)
        {
            BringUp(relevant.GetRelevantCurrencies(), source);
            return;
        }

        // An empty list makes each counter unwanted, which sends the lifted ones home.
        BringUp([], source);
        ShowExtras();
    }

    private void BringUp(EValueEntity[] currencies, EMenuProcessSource source)
    {
        if (_isActive)
            _eventSystem.RemoveInputLocker(_lockObject);
        if (_hardCurrencyLocks.Count > 0)
            return;

        var active = _menuManager.ActiveMenus.Count;
        foreach (var visual in Visuals)
        {
            // Outside the puzzle modes the menu count decides. When a menu closes, a count of 2
            // fades while 3 or 1 moves at once; for other sources, 1 moves at once and 2 or more
            // fade.
            var fades = InPuzzle || (source == EMenuProcessSource.ClosingMenu ? active == 2 : active > 1);
            if (fades)
                FadingRule(currencies, visual);
            else
                Place(visual, Array.IndexOf(currencies, visual.Id) >= 0);
        }

        if (currencies.Length > 0)
            _eventSystem.AddInputLocker(_lockObject);
        _isActive = currencies.Length > 0;
    }

    private void Place(CRelevantCurrencyVisual visual, bool lifted) =>
        visual.CanvasGroup?.Transform.SetParent(lifted ? _upperHolder.Transform : Transform, true);

    /// <summary>
    /// Acts only on a counter whose place differs from the wish. Going from a menu that wants A and
    /// B to one that wants B and C fades A out and C in, and leaves B alone.
    /// </summary>
    private void FadingRule(EValueEntity[] currencies, CRelevantCurrencyVisual visual)
    {
        var group = visual.CanvasGroup;
        if (group is null)
            return;

        var lifted = IsLifted(visual);
        var wanted = Array.IndexOf(currencies, visual.Id) >= 0;
        if (lifted == wanted)
            return;

        // Holds the input lock for the length of the fade; the completion callback of either
        // branch releases it.
        _eventSystem.AddInputLocker(_lockObject);
        if (lifted)
        {
            _fadeTween?.Kill(true);
            group.SetAlpha(1f);
            _fadeTween = group.DOFade(0f, FadeOutDuration).OnComplete(() =>
            {
                // The counter changes parent only once invisible, then gets its full alpha back so
                // that it shows at home.
                Place(visual, false);
                group.SetAlpha(1f);
                _eventSystem.RemoveInputLocker(_lockObject);
            });
        }
        else
        {
            // The counter moves first and fades in afterwards, since the fade has to be seen above
            // the menus.
            Place(visual, true);
            group.SetAlpha(0f);
            _fadeTween?.Kill(true);
            _fadeTween = group.DOFade(1f, FadeInDuration).OnComplete(() =>
            {
                group.SetAlpha(1f);
                _eventSystem.RemoveInputLocker(_lockObject);
            });
        }
    }

    private void OnParticle(Guid id, EValueEntity currency, bool started)
    {
        var locks = currency switch
        {
            EValueEntity.HardCurrency => _hardCurrencyLocks,
            EValueEntity.VisualCurrency => _visualCurrencyLocks,
            _ => null,
        };
        // The lists are updated before the display test, so the count stays right even when no
        // counter is shown. Other currencies have no list and are not counted.
        if (started)
            locks?.Add(id);
        else
            locks?.Remove(id);

        if (!DisplayTest(currency))
            return;

        if (started)
            ShowCurrency(currency);
        else
            HideCurrency(currency);
    }

    /// <summary>
    /// In a puzzle a particle lifts its counter only when no menu is open. Elsewhere a menu must be
    /// open and must not already list the currency, because BringUp handles the listed ones.
    /// </summary>
    private bool DisplayTest(EValueEntity currency)
    {
        var top = _menuManager.GetTopMostMenuOrDefault();
        if (InPuzzle)
            return top is null;
        if (top is null)
            return false;

        return top is not IHasRelevantCurrencies relevant || Array.IndexOf(relevant.GetRelevantCurrencies(), currency) < 0;
    }

    private void ShowCurrency(EValueEntity currency)
    {
        var visual = Array.Find(Visuals, v => v.Id == currency);
        // A counter already lifted is left alone, so a second particle of the same currency does
        // not restart the fade from zero.
        if (visual?.CanvasGroup is not { } group || IsLifted(visual))
            return;

        if (currency == EValueEntity.HardCurrency)
            HideExtras();
        Place(visual, true);
        group.SetAlpha(0f);
        group.DOFade(1f, FadeInDuration);
    }

    private void HideCurrency(EValueEntity currency)
    {
        // With two hard-currency particles in flight, the first finish leaves one id and returns
        // here; the second empties the list and lets the counter fade.
        if ((currency == EValueEntity.VisualCurrency && _visualCurrencyLocks.Count > 0) || (currency == EValueEntity.HardCurrency && _hardCurrencyLocks.Count > 0))
            return;

        var visual = Array.Find(Visuals, v => v.Id == currency);
        if (visual?.CanvasGroup is not { } group)
            return;

        group.SetAlpha(1f);
        group.DOFade(0f, FadeOutDuration).OnComplete(() =>
        {
            Place(visual, false);
            group.SetAlpha(1f);
            // Applies the wishes of a menu that opened or closed while the particles kept BringUp
            // from moving anything.
            Process(_menuManager.GetTopMostMenuOrDefault(), EMenuProcessSource.RelevantCurrenciesChanged);
        });
    }

    private void ShowExtras()
    {
        foreach (var extra in HardCurrencyExtraVisuals)
        {
            if (!Approximately(extra.Alpha, 1f))
                extra.DOFade(1f, FadeInDuration);
        }
    }

    private void HideExtras()
    {
        foreach (var extra in HardCurrencyExtraVisuals)
        {
            if (!Approximately(extra.Alpha, 0f))
                extra.SetAlpha(0f);
        }
    }

    /// <summary>
    /// The tolerance grows with the larger value, about 0.000001 near 1. The tiny floor matters
    /// when both are 0: the relative part is then 0, and 0 &lt; 0 would report equal values as
    /// different.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
