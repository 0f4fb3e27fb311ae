using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Entity;

/// <summary>
/// A value visual used as a price: its amount turns red while the player cannot afford it, follows the owned
/// amount, and turns red at once when a charge of the same currency elsewhere will leave too little for it.
/// </summary>
public class CUiValueEntityPriceVisual : CUiValueEntityVisual, IDestroyable
{
    private CUserProvider _userProvider = null!;
    private IValueEntityPriceColorProvider _priceColorProvider = null!;
    private CConsumableOwnedValueEntity? _subscribedEntity;
    private Action<int>? _onOwnedChanged;
    private Guid _spentToken;
    private bool _currentlyProcessed;

    /// <summary>A colour provider asset that replaces the default one, may be empty. Set on the template.</summary>
    public CEmptyValueEntityPriceColorProvider? OverridePriceColorProvider { get; set; }

    /// <summary>Receives the user and the default colour provider.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, IValueEntityPriceColorProvider priceColorProvider)
    {
        _userProvider = userProvider;
        _priceColorProvider = priceColorProvider;
    }

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        if (OverridePriceColorProvider is not null && IsAlive(OverridePriceColorProvider))
            _priceColorProvider = OverridePriceColorProvider;
        if (Amount is not null)
            _priceColorProvider.InitDefaultColor(Amount.DefaultColor);
        _spentToken = EventBus.Subscribe<CCurrencyBeingSpentSignal>(OnCurrencyBeingSpent);
    }

    /// <inheritdoc />
    public override void Set(IValueEntity value, bool alreadyClaimed, INumberFormatter? formatter)
    {
        base.Set(value, alreadyClaimed, formatter);
        Recolour(Owned?.HaveEntity(value) ?? false);
        Follow(value);
        _currentlyProcessed = false;
    }

    /// <summary>Marks this price as the one being charged.</summary>
    public void SetCurrentlyProcessed() => _currentlyProcessed = true;

    /// <summary>Stops following the owned amount and the charges.</summary>
    public void OnObjectDestroy()
    {
        Unfollow();
        EventBus.Unsubscribe(_spentToken);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Unfollow();

    private COwnedValueEntities? Owned => _userProvider.User?.OwnedValueEntities;

    private void Recolour(bool hasEnough) => Amount?.SetColor(_priceColorProvider.GetColor(hasEnough));

    private void Follow(IValueEntity value)
    {
        Unfollow();
        if (value is not CConsumableValueEntity consumable || Owned is not { } owned)
            return;

        _subscribedEntity = owned.GetConsumable(consumable.Id);
        _onOwnedChanged = _ => Recolour(Owned?.HaveEntity(Value!) ?? false);
        _subscribedEntity.Count.OnValueChanged += _onOwnedChanged;
    }

    private void Unfollow()
    {
        if (_subscribedEntity is not null && _onOwnedChanged is not null)
            _subscribedEntity.Count.OnValueChanged -= _onOwnedChanged;
        _subscribedEntity = null;
        _onOwnedChanged = null;
    }

    private void OnCurrencyBeingSpent(CCurrencyBeingSpentSignal signal)
    {
        if (_currentlyProcessed || signal.ValueEntity is not CConsumableValueEntity spent || Value is not CConsumableValueEntity price || price.Id != spent.Id || Owned is not { } owned)
            return;

        Recolour(owned.GetConsumable(price.Id).Count.LocalValue - spent.Count >= price.Count);
    }
}
