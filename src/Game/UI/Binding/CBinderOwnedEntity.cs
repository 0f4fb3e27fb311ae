using System.Globalization;
using Application.Time;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Entity;
using ZelkorEngine;

namespace UI.Binding;

/// <summary>
/// Draws a bound owned entity as a counter: its icon and amount grouped by spaces, or, while a timed entity covers a
/// counted one (infinite lives over lives), the infinity icon and the covering time left, redrawn every frame.
/// A plain object carried by its component; it is injected and ticked with it.
/// </summary>
public class CBinderOwnedEntity : CBaseBinder<IOwnedValueEntity>, ITickable
{
    /// <summary>The error of a timed value shown by a counter without timer graphics.</summary>
    public const string NoTimerError = "Expirable entity {0} has no timer";

    /// <summary>The amount text of a timed entity without an expiration time.</summary>
    public const string NoExpirationText = "+";

    private static readonly NumberFormatInfo SpacesNumberFormat = new() { NumberGroupSeparator = " ", NumberDecimalDigits = 0 };
    private static readonly Color TransparentBlack = new(0f, 0f, 0f, 0f);

    /// <summary>The entity's icon; optional. Set on the template.</summary>
    public CUiEntityVisual? _icon;

    /// <summary>The amount. Set on the template.</summary>
    public CUiComponentText? _ownedAmountText;

    /// <summary>The timer's graphics; absent on counters that never show a timer. Set on the template.</summary>
    public CUiComponentGraphicGroup? _timerGroup;

    /// <summary>The time left of a timed entity. Set on the template.</summary>
    public CUiComponentText? _timeLeftText;

    /// <summary>The infinity icon. Set on the template.</summary>
    public CUiComponentImage? _infinityIcon;

    private CUserProvider? _userProvider;
    private CEntityConfigs? _entityConfigs;
    private IServerTime? _serverTime;
    private CExpirableOwnedValueEntity? _infinityBindValue;
    private CExpirableValueEntity? _coveringQuery;
    private EValueEntity? _shownIcon;
    private int? _shownAmount;

    /// <summary>The entity's icon.</summary>
    public CUiEntityVisual? Icon => _icon;

    /// <summary>The timed entity that covers the counted one, or null.</summary>
    public CExpirableOwnedValueEntity? InfinityBindValue => _infinityBindValue;

    /// <summary>Receives the user, the entity registry and the server clock.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, CEntityConfigs entityConfigs, IServerTime serverTime)
    {
        _userProvider = userProvider;
        _entityConfigs = entityConfigs;
        _serverTime = serverTime;
    }

    /// <summary>Applies <paramref name="value"/> only while the binding is paused.</summary>
    public void SetValueUnbound(IOwnedValueEntity value)
    {
        if (BindingPaused)
            SetValue(value);
    }

    /// <summary>Draws the value again.</summary>
    public void RefreshValue(IOwnedValueEntity ignored) => SetValue(_value);

    /// <summary>Forgets the covering timed entity.</summary>
    public void UnbindInfinity() => _infinityBindValue = null;

    /// <inheritdoc />
    public override void Unbind(IBindableValue<IOwnedValueEntity>? bindableValue)
    {
        base.Unbind(bindableValue);
        _infinityBindValue = null;
    }

    /// <summary>While a timed entity covers the counted one and the binding runs, draws again so that its time counts down.</summary>
    public virtual void Tick()
    {
        if (_infinityBindValue is not null && !BindingPaused)
            SetValue(_value);
    }

    /// <inheritdoc />
    public override void SetValue(IOwnedValueEntity value)
    {
        _value = value;
        if (value is null)
            return;

        if (_icon is not null && _shownIcon != value.Id)
        {
            _icon.Set(value.Id);
            _shownIcon = value.Id;
        }

        if (value is CConsumableOwnedValueEntity consumable && !ShowCovering(consumable))
            SetOwnedAmount(consumable.Count.LocalValue);

        if (value is CExpirableOwnedValueEntity expirable)
            SetExpirable(expirable);
    }

    /// <summary>Shows the amount grouped by spaces ("12 345") and hides the timer.</summary>
    public virtual void SetOwnedAmount(int amount)
    {
        if (_shownAmount != amount)
        {
            Required(_ownedAmountText, "amount text").SetValue(amount.ToString("n", SpacesNumberFormat));
            _shownAmount = amount;
        }

        if (_timerGroup is null)
            return;

        _infinityIcon?.SetAlpha(0f);
        _timerGroup.SetColor(TransparentBlack, setAlpha: true);
    }

    /// <summary>Shows a timed entity: "+" without an expiration time, else the infinity icon and the whole seconds left in two parts.</summary>
    public virtual void SetExpirable(CExpirableOwnedValueEntity expirable)
    {
        ArgumentNullException.ThrowIfNull(expirable);
        if (_timerGroup is null)
            throw new CZelkorException(string.Format(CultureInfo.InvariantCulture, NoTimerError, expirable.Id));

        var amount = Required(_ownedAmountText, "amount text");
        _shownAmount = null;
        if (expirable.ExpirationTimeInMs.LocalValue is not { } expiration)
        {
            _infinityIcon?.SetAlpha(0f);
            _timerGroup.SetColor(TransparentBlack, setAlpha: true);
            amount.SetValue(NoExpirationText);
            return;
        }

        amount.SetValue(string.Empty);
        _infinityIcon?.SetAlpha(1f);
        _timerGroup.SetColor(Color.White, setAlpha: true);
        var now = Required(_serverTime, "server time").GetTimestampInMs();
        // A time already past reads 0, never a negative duration.
        var secondsLeft = Math.Max(0L, (expiration - now) / 1000);
        Required(_timeLeftText, "time-left text").SetTimeWithMonoSpace(secondsLeft, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);
    }

    /// <summary>Names a missing template part.</summary>
    protected static T Required<T>(T? part, string name)
        where T : class =>
        part ?? throw new InvalidOperationException($"the counter has no {name} set");

    /// <summary>When a timed entity covers the counted one from its unlock level and the player holds it, shows it and answers true.</summary>
    private bool ShowCovering(CConsumableOwnedValueEntity consumable)
    {
        var user = _userProvider?.User;
        var config = _entityConfigs?.Get(consumable.Id);
        if (user is null || config is null)
            return false;

        var covering = config.ConsummationBlockingExpirableEntity;
        if (covering == EValueEntity.None || user.Progress.Level.LocalValue < config.UnlockLevel)
            return false;

        if (_coveringQuery is null || _coveringQuery.Id != covering)
            _coveringQuery = new CExpirableValueEntity(covering, 0);

        if (!user.OwnedValueEntities.HaveEntity(_coveringQuery))
        {
            _infinityBindValue = null;
            return false;
        }

        _infinityBindValue ??= user.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(covering);
        SetExpirable(_infinityBindValue);
        return true;
    }
}
