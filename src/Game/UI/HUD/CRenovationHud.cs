using Application.Renovation;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using UI.Binding;
using ZelkorEngine;

namespace UI.HUD;

/// <summary>
/// The renovation HUD: level, lives, hard and visual currency, the restore-episode marker and the two token bars,
/// bound to the renovation view model on the first activation of any mode and never again.
/// </summary>
public sealed class CRenovationHud : CGameModeHudBase, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The level's text. Set on the template.</summary>
    public CUiComponentText? _levelLabel;

    /// <summary>The level, shown on <see cref="_levelLabel"/>; made when the HUD is constructed, so that each copy of the template has its own.</summary>
    public CBinderIntToText _levelText = new();

    /// <summary>The lives. Set on the template.</summary>
    public CBinderLivesComponent? _lives;

    /// <summary>The hard currency. Set on the template.</summary>
    public CBinderOwnedEntityComponent? _hardCurrencyComponent;

    /// <summary>The visual currency. Set on the template.</summary>
    public CBinderOwnedEntityComponent? _visualCurrencyComponent;

    /// <summary>The battle-pass token bar. Set on the template.</summary>
    public CBinderBattlePassProgressBarComponent? _battlePassTokens;

    /// <summary>The restore-episode button's marker. Set on the template.</summary>
    public CBinderMarkerComponent? _restoreEpisodeButtonMarker;

    /// <summary>The infinity-event token bar. Set on the template.</summary>
    public CBinderInfinityEventProgressBarComponent? _infinityEventTokens;

    private CTovarnViewModel? _viewModel;
    private IEventBus? _eventBus;
    private Guid _subscription;

    /// <summary>The view model bound, or null before the first activation.</summary>
    public CTovarnViewModel? ViewModel => _viewModel;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Makes the level binder over the level's text.</summary>
    public void Construct() => _levelText = new CBinderIntToText { _text = _levelLabel };

    /// <inheritdoc />
    public void Initialize() =>
        _subscription = (_eventBus ?? throw new InvalidOperationException("The renovation HUD has not been injected"))
            .Subscribe<CGameModeActivatedSignal>(_ => BindOnce());

    /// <inheritdoc />
    public void OnObjectDestroy() => _eventBus?.Unsubscribe(_subscription);

    /// <inheritdoc />
    protected override void OnDestroy() => _levelText.Unbind();

    private void BindOnce()
    {
        if (_viewModel is not null)
            return;

        var model = _eventBus!.ProcessTask<CGetTovarnViewModelRequest, CTovarnViewModel>()
            ?? throw new InvalidOperationException("No renovation view model answered the HUD's request");
        _viewModel = model;
        _levelText.BindTo(model.Level);
        _lives?.BindTo(model.Lives);
        _hardCurrencyComponent?.BindTo(model.HardCurrency);
        _visualCurrencyComponent?.BindTo(model.VisualCurrency);
        _restoreEpisodeButtonMarker?.BindTo(model.RestoreEpisodeButtonMarker);
        _battlePassTokens?.BindTo(model.BattlePassTokens);
        _infinityEventTokens?.BindTo(model.InfinityEventTokens);
    }
}
