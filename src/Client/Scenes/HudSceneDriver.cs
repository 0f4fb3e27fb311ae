using Application.GameModeData;
using Application.Renovation;
using Application.Signals;
using Application.User;
using Infrastructure.Shop;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.Entity;
using UI.HUD;
using UI.RelevantCurrencies;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Runs the HUD showcase: answers the view-model request with the scene's own model, loads and activates the
/// renovation mode, asks for the shop, then charges its price, landing a coin every 0.1 s in place of the
/// currency particles; every frame it ticks the lives holder so that the refill countdown moves.
/// </summary>
internal sealed class HudSceneDriver : Behaviour
{
    public CGameModeHudManager? HudManager;
    public CGameModeHudFactory? Factory;
    public HudSceneClock? Clock;
    public CUserProvider? Users;

    private readonly CTovarnViewModel _model = new();
    private CConsumableOwnedValueEntity? _coins;
    private IEventBus? _bus;
    private int _frame;

    /// <summary>The coins the scene's player owns.</summary>
    internal CConsumableOwnedValueEntity? Coins => _coins;

    /// <inheritdoc />
    protected override void Start()
    {
        var project = ProjectContext.Instance.Container;
        var bus = project.Resolve<IEventBus>();
        _bus = bus;
        var clock = Clock!;
        var lives = new CLiveOwnedValueEntity(EValueEntity.Live, 3, clock, clock.GetTimestampInMs() - (15 * 60_000) - 55_000, Users!);
        lives.SetMaxValueProvider(static () => 5);
        _coins = new CConsumableOwnedValueEntity(EValueEntity.HardCurrency, 12_345);
        _model.Level.Value = 42;
        _model.Lives.BindFrom(lives);
        _model.HardCurrency.BindFrom(_coins);
        _model.VisualCurrency.BindFrom(new CConsumableOwnedValueEntity(EValueEntity.VisualCurrency, 340));
        bus.AddTaskHandler<CGetTovarnViewModelRequest, CTovarnViewModel>(_ => _model);
        bus.Subscribe<CRunSpendCurrencyParticles>(s => _ = LandCoins((CEntityParticleData)s.ParticleData));

        var renovation = new CTovarnGameModeData();
        bus.Send(new CGameModeLoadedSignal(renovation));
        var hud = HudManager!.GetHud<CRenovationHud>(EGameMode.Renovation);
        LiftCoinsOverMenus(project, hud);
        bus.Send(new CGameModeActivatedSignal(renovation));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _model.Lives.Tick();
        _frame++;
        if (_frame == HudScene.ShopFrame)
        {
            Shop.Price?.Set(new CConsumableValueEntity(EValueEntity.HardCurrency, HudScene.Price), null);
            _bus?.Send(new COpenShopSignal());
        }

        if (_frame == HudScene.ChargeFrame)
            Shop.Price?.RunCharge(static () => { });
    }

    private static HudSceneShopMenu Shop => ProjectContext.Instance.Container.Resolve<IMenuManager>().GetMenu<HudSceneShopMenu>((int)UI.Menus.EMenuId.Shop);

    /// <summary>
    /// Puts the lifting shower on the HUD copy's currency holder: its counter record names the copy's own coin
    /// counter, which a copied template's plain records could not.
    /// </summary>
    private static void LiftCoinsOverMenus(DiContainer project, CRenovationHud hud)
    {
        var coins = hud._hardCurrencyComponent!;
        var shower = coins.Transform.Parent!.GameObject.AddComponent<CRelevantCurrenciesShower>();
        shower.Visuals = [new CRelevantCurrencyVisual { Id = EValueEntity.HardCurrency, CanvasGroup = coins.GetComponent<CUiComponentCanvasGroup>() }];
        project.Inject(shower);
    }

    private async Task LandCoins(CEntityParticleData job)
    {
        var target = job.ParticlesTarget!;
        target.AwaitMoreParticles(HudScene.Landings, null, 1f);
        var tasks = GameObject.World.Loop.Tasks;
        for (var i = 0; i < HudScene.Landings; i++)
        {
            await tasks.DelaySeconds(HudScene.LandingInterval, false, Selk.Platform.Async.FrameTiming.Update, default);
            _coins!.Modify(new CConsumableValueEntity(EValueEntity.HardCurrency, -HudScene.Price / HudScene.Landings), Clock!.GetTimestampInMs());
            target.OnParticleFinished(job);
        }
    }
}
