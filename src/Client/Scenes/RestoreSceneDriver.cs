using Application.Signals;
using Application.User;
using Infrastructure.Shop;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Configs.Episodes;
using UI.Entity;
using UI.Menus;
using UI.Menus.RestoreEpisode;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Runs the restore-episode showcase: opens the menu, buys the free card, stands in for the renovation mode by
/// claiming a started task at once, and opens the menu again once it has closed. It also stands in for the screens
/// still to come: a currency charge lands its coins at once and a milestone's crate ends its opening a frame later.
/// Time stands still <see cref="RestoreScene.HoldAt"/> scaled seconds into the second opening until <see cref="RestoreScene.ResumeFrame"/>.
/// </summary>
internal sealed class RestoreSceneDriver : Behaviour
{
    public CUserProvider? Users;

    private IEventBus? _bus;
    private IMenuManager? _menus;
    private CEventSystem? _events;
    private int _frame;
    private int _crateFrame = -1;
    private int _reopenFrame = -1;
    private double _reopenedAt = -1;

    /// <inheritdoc />
    protected override void Start()
    {
        // A slow frame advances the scene by at most a thirtieth of a second, so the hold lands where it is meant to.
        GameObject.World.Time.MaximumDeltaTime = 1f / 30f;
        var project = ProjectContext.Instance.Container;
        _bus = project.Resolve<IEventBus>();
        _menus = project.Resolve<IMenuManager>();
        _events = project.Resolve<CEventSystem>();
        _bus.Subscribe<CActivateEpisodeTaskSignal>(s => Claim(s.Task));
        _bus.Subscribe<CMenuCloseEndSignal>(s =>
        {
            // Asked for on the next frame: the closing menu counts as closed only after its close-end event.
            if (s.MenuId == (int)EMenuId.RestoreEpisode)
                _reopenFrame = _frame + 1;
        });
        _bus.Subscribe<CRunSpendCurrencyParticles>(s => LandAll((CEntityParticleData)s.ParticleData));
        _bus.Subscribe<CClaimOfferSignal>(_ => _crateFrame = _frame + 1);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _frame++;
        var time = GameObject.World.Time;
        if (_frame == RestoreScene.OpenFrame || _frame == _reopenFrame)
            _bus?.Send(new COpenMenuSignal(EMenuId.RestoreEpisode, false));
        if (_frame == _reopenFrame && _reopenedAt < 0)
            _reopenedAt = time.TimeSinceLevelLoad;
        if (_frame < RestoreScene.ResumeFrame && _reopenedAt >= 0 && time.TimeSinceLevelLoad - _reopenedAt >= RestoreScene.HoldAt)
            time.TimeScale = 0f;
        if (_frame == RestoreScene.ResumeFrame)
            time.TimeScale = 1f;
        if (_frame == RestoreScene.BuyFrame)
        {
            if (FreeCard() is { BuyButton.Button: { } button })
                button.OnPointerClick(new PointerEventData(_events!));
        }
        if (_frame == _crateFrame)
            _bus?.Send(new CCrateOpeningFinishedSignal(0));
    }

    // The bus delivers by the signal's own type, so each kind is sent as itself.
    private void Claim(CStaticEpisodeTask task)
    {
        if (task is CStaticGetNewEpisodeTask)
            _bus!.Send(new CClaimGetNewEpisodeTaskSignal(task.EpisodeId, task.Id));
        else
            _bus!.Send(new CClaimStandardEpisodeTaskSignal(task.EpisodeId, task.Id));
    }

    private static void LandAll(CEntityParticleData job)
    {
        var target = job.ParticlesTarget!;
        target.AwaitMoreParticles(1, null, 1f);
        target.OnParticleFinished(job);
    }

    private CRestoreEpisodeTask? FreeCard()
    {
        var menu = _menus?.GetMenu<CRestoreEpisodeMenu>((int)EMenuId.RestoreEpisode);
        return menu?.PoolViewProvider?.FirstItemWhere<CRestoreEpisodeTask>(t => t.Task is CStaticGetNewEpisodeTask);
    }
}
