using System.Globalization;
using System.Numerics;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using UI.Rewards;
using ZelkorEngine;

namespace UI.Entity;

/// <summary>
/// A value entity's icon with its amount ("1 234 567", "x5" for boosters), duration and infinity symbol, or
/// "Generic.Free"; a rewards multiplier or a crate also gets the info button unless already claimed.
/// </summary>
public class CUiValueEntityVisual : Behaviour, IConstructable, IInitializable
{
    /// <summary>The text of a free price.</summary>
    public const string FreeKey = "Generic.Free";

    private static readonly NumberFormatInfo SpacesNumberFormat = new() { NumberGroupSeparator = " ", NumberDecimalDigits = 0 };
    private static readonly CAmountNumberFormatter AmountFormatter = new();
    private static readonly IZelkorTimeSpanProvider OnePartTime = new CZelkorTimeSpawnProviderDefault(1, 1);

    private CEntityConfigs _entityConfigs = null!;
    private ITranslation _translation = null!;
    private CUiEntityVisual? _entityVisual;
    private CUiRewardInfoButton? _rewardInfoButton;
    private Vector4 _unitIconMargins;
    private Vector3 _offset;
    private EInfoType _infoType;

    /// <summary>The infinity symbol. Set on the template.</summary>
    public GameObject? InfinitySymbol { get; set; }

    /// <summary>The amount. Set on the template.</summary>
    public CUiComponentText? Amount { get; set; }

    /// <summary>The duration. Set on the template.</summary>
    public CUiComponentText? Time { get; set; }

    /// <summary>The info button, may be absent. Set on the template.</summary>
    public CUiButton? CrateInfoButton { get; set; }

    /// <summary>How far above the visual the crate's contents show.</summary>
    public float CrateInfoOffset { get; set; } = 50f;

    /// <summary>The event bus.</summary>
    public IEventBus EventBus { get; private set; } = null!;

    /// <summary>The entity shown.</summary>
    public IValueEntity? Value { get; private set; }

    /// <summary>What the info button shows.</summary>
    public EInfoType InfoType => _infoType;

    /// <summary>The icon.</summary>
    public CUiEntityVisual? EntityVisual => _entityVisual;

    /// <summary>Receives the event bus, the entity table and the translation.</summary>
    [Inject]
    public void Inject(IEventBus eventBus, CEntityConfigs entityConfigs, ITranslation translation)
    {
        EventBus = eventBus;
        _entityConfigs = entityConfigs;
        _translation = translation;
    }

    /// <inheritdoc />
    public virtual void Construct()
    {
        _entityVisual = GetComponentInChildren<CUiEntityVisual>(true);
        _rewardInfoButton = CrateInfoButton?.GetComponent<CUiRewardInfoButton>();
    }

    /// <inheritdoc />
    public virtual void Initialize() => _unitIconMargins = Amount?.Component.Margin ?? Vector4.Zero;

    /// <summary>Shows <paramref name="value"/>, not claimed.</summary>
    public virtual void Set(IValueEntity value, INumberFormatter? formatter) => Set(value, false, formatter);

    /// <summary>Shows <paramref name="value"/>; an entity class without a visual throws.</summary>
    public virtual void Set(IValueEntity value, bool alreadyClaimed, INumberFormatter? formatter)
    {
        ArgumentNullException.ThrowIfNull(value);
        GameObject.SetActive(true);
        Value = value;
        switch (value)
        {
            case CConsumableValueEntity consumable:
                _entityVisual?.Set(consumable.Id);
                Amount?.SetValue(AmountText(consumable, formatter));
                SetMargins(_unitIconMargins);
                Time?.SetValue(string.Empty);
                SetInfinity(false);
                ResetInfoButton();
                break;
            case CExpirableValueEntity expirable:
                _entityVisual?.Set(expirable.Id);
                Amount?.SetValue(string.Empty);
                SetMargins(_unitIconMargins);
                Time?.SetTime(expirable.DurationInMs / 1000, OnePartTime);
                SetInfinity(true);
                if (expirable.Id == EValueEntity.RewardsMultiplier)
                    SetInfoButton(EInfoType.Multiplier, alreadyClaimed);
                else
                    ResetInfoButton();
                break;
            case CFreeValueEntity:
                _entityVisual?.Set(EValueEntity.Free);
                Amount?.SetValue(_translation.GetText(FreeKey));
                SetMargins(Vector4.Zero);
                Time?.SetValue(string.Empty);
                SetInfinity(false);
                ResetInfoButton();
                break;
            case CTagValueEntity tag:
                _entityVisual?.Set(tag.Id);
                ClearTexts();
                ResetInfoButton();
                break;
            case CStaticOfferValueEntity:
                ClearTexts();
                SetInfoButton(EInfoType.Crate, alreadyClaimed);
                break;
            case CAvatarValueEntity avatar:
                _entityVisual?.Set(avatar.Icon);
                ClearTexts();
                SetMargins(Vector4.Zero);
                ResetInfoButton();
                break;
            case CFrameValueEntity frame:
                _entityVisual?.Set(frame.Icon);
                ClearTexts();
                SetMargins(Vector4.Zero);
                ResetInfoButton();
                break;
            default:
                throw new NotImplementedException($"Visual for type {value.GetType()} not implemented");
        }
    }

    /// <summary>Shows or hides the info button's visual.</summary>
    public void ToggleInfoButtonVisual(bool active) => _rewardInfoButton?.Toggle(active);

    /// <summary>Resets the info button.</summary>
    public void DisableInfoButton() => ResetInfoButton();

    /// <summary>Empties the texts and hides the infinity symbol.</summary>
    public void DisableTexts() => ClearTexts();

    /// <summary>Sets where the multiplier info shows.</summary>
    public void SetMultiplierInfoOffset(Vector3 offset) => _offset = offset;

    /// <summary>Shows the info of the info button's kind.</summary>
    public void TryShowInfo()
    {
        switch (_infoType)
        {
            case EInfoType.Multiplier:
                EventBus.Send(new CShowMultiplierInfoSignal(Transform, _offset, 2));
                break;
            case EInfoType.Crate:
                EventBus.Send(new CShowCrateInfoSignal(Transform.Position, [], false, CrateInfoOffset));
                break;
        }
    }

    /// <summary>The amount's text: grouped by spaces, through the formatter, or "x" for boosters when none is given.</summary>
    public string AmountText(CConsumableValueEntity consumable, INumberFormatter? formatter)
    {
        ArgumentNullException.ThrowIfNull(consumable);
        var text = consumable.Count.ToString("n", SpacesNumberFormat);
        if (formatter is null && _entityConfigs.GetOrDefault(consumable.Id) is { } config &&
            (config.Tags & (EValueEntityTags.Booster | EValueEntityTags.PreGameBooster)) != 0)
            formatter = AmountFormatter;
        return formatter is null ? text : formatter.Format(text);
    }

    private void ClearTexts()
    {
        Amount?.SetValue(string.Empty);
        Time?.SetValue(string.Empty);
        SetInfinity(false);
    }

    private void SetMargins(Vector4 margins)
    {
        if (Amount is not null)
            Amount.Component.Margin = margins;
    }

    private void SetInfinity(bool shown)
    {
        if (InfinitySymbol is not null)
            InfinitySymbol.SetActive(shown);
        else if (shown)
            GameObject.World.Log.Error("Missing infinity symbol in Entity visual");
    }

    private void ResetInfoButton()
    {
        _infoType = EInfoType.None;
        if (CrateInfoButton is null)
            return;

        CrateInfoButton.GameObject.SetActive(false);
        CrateInfoButton.Clear();
    }

    private void SetInfoButton(EInfoType type, bool alreadyClaimed)
    {
        _infoType = type;
        if (CrateInfoButton is null)
            return;

        var button = CrateInfoButton;
        button.GameObject.SetActive(true);
        var firstChild = button.Transform.ChildCount > 0 ? button.Transform.GetChild(0).GameObject : null;
        firstChild?.SetActive(true);
        if (alreadyClaimed)
        {
            button.GameObject.SetActive(false);
            button.Clear();
            return;
        }

        if (type == EInfoType.Crate)
            firstChild?.SetActive(false);
        button.SetAction(TryShowInfo);
    }
}
