using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Shows and hides the renovation scene's gate and episode pedestal on request of episode animations.</summary>
public sealed class CTovarnSignalHandler : Behaviour, IInitializable
{
    /// <summary>Scene reference: the gate.</summary>
    public GameObject? _game;

    /// <summary>Scene reference: the episode pedestal.</summary>
    public GameObject? _episodePedestal;

    private IEventBus? _eventBus;

    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException($"'{Name}' was initialized before it was injected.");
        bus.Subscribe<CSetActiveEpisodePedestalSignal>(s => _episodePedestal?.SetActive(s.State));
        bus.Subscribe<CSetActiveGateSignal>(s => _game?.SetActive(s.State));
    }
}
