using Application.Signals;
using Application.User;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Lets a booster use through only when the player owns one of that booster, free uses included.</summary>
public sealed class CUseBoosterSignalPreprocessor : IInitializable, ISignalPreprocessor<CUseBoosterSignal>
{
    private readonly IEventBus _eventBus;
    private readonly CUserProvider _userProvider;
    private CUser? _user;

    public CUseBoosterSignalPreprocessor(IEventBus eventBus, CUserProvider userProvider)
    {
        _eventBus = eventBus;
        _userProvider = userProvider;
        _user = userProvider.User;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.AddSingleSignalPreprocessor(this);

    /// <inheritdoc />
    public bool IsSignalValid(CUseBoosterSignal signal) =>
        (_user ??= _userProvider.User)?.OwnedValueEntities.HaveEntity(new CConsumableValueEntity(signal.EntityId, 1)) == true;
}
