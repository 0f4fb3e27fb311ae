using ZelkorEngine;

namespace ServiceEngine.Ads;

/// <summary>
/// While an advert plays (from its started signal to its success or failure) drops every input signal on the bus
/// and lets every other signal through.
/// </summary>
public sealed class CAdPlayingInputLocker : ISignalPreprocessor, IInitializable
{
    private readonly IEventBus _eventBus;
    private bool _registered;

    public CAdPlayingInputLocker(IEventBus eventBus) => _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

    /// <summary>True while input signals are dropped.</summary>
    public bool IsLocking => _registered;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CAdStartedSignal>(_ => Register());
        _eventBus.Subscribe<CAdSucceededSignal>(_ => Unregister());
        _eventBus.Subscribe<CAdFailedSignal>(_ => Unregister());
    }

    /// <inheritdoc />
    public bool IsSignalValid<T>(T signal)
        where T : class, IEventBusSignal => signal is not IInputSignal;

    private void Register()
    {
        if (!_registered)
        {
            _registered = true;
            _eventBus.AddGlobalSignalPreprocessor(this);
        }
    }

    private void Unregister()
    {
        if (_registered)
        {
            _registered = false;
            _eventBus.RemoveGlobalSignalPreprocessor(this);
        }
    }
}
