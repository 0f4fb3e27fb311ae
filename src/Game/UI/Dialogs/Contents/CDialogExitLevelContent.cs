using Application.Signals;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.UI;
using ServerData.ValueEntities;
using UI.General;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The exit-level text: what leaving costs (a life, or nothing while infinite lives run for at least one more
/// second), with the matching life in the first loss row and the other rows hidden; showing it pauses the level on
/// the player's behalf.
/// </summary>
public sealed class CDialogExitLevelContent : CDialogContentBase
{
    /// <summary>The text when leaving costs a life.</summary>
    public const string ContentKey = "Dialog.ExitLevel.Content";

    /// <summary>The text while infinite lives run.</summary>
    public const string InfiniteLivesKey = "Dialog.ExitLevel.Content.InfiniteLives";

    private CUserProvider _userProvider = null!;
    private ITranslation _translation = null!;
    private IEventBus _eventBus = null!;

    /// <summary>The text. Set on the template.</summary>
    public CUiComponentText? TextContent { get; set; }

    /// <summary>The loss rows. Set on the template.</summary>
    public CListItemWithDivider[] LostItems { get; set; } = [];

    /// <summary>The life lost. Set on the template.</summary>
    public Sprite? LostLifeSprite { get; set; }

    /// <summary>The infinite lives kept. Set on the template.</summary>
    public Sprite? InfiniteLifeSprite { get; set; }

    /// <summary>Receives the player, the texts and the event bus.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, ITranslation translation, IEventBus eventBus)
    {
        _userProvider = userProvider;
        _translation = translation;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogExitLevelContentData);

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => true;

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        CDialogDataCheck.As<CDialogExitLevelContentData>(data, this);
        base.Set(data);
        var infinite = _userProvider.User?.OwnedValueEntities.HaveEntity(CExpirableValueEntity.FromSeconds(EValueEntity.InfinityLives, 1)) ?? false;
        TextContent?.SetValue(_translation.GetText(infinite ? InfiniteLivesKey : ContentKey));
        for (var i = 0; i < LostItems.Length; i++)
            LostItems[i].Set(i == 0 ? (infinite ? InfiniteLifeSprite : LostLifeSprite) : null, i == 0);
        _eventBus.Send(new CGamePausedByUserSignal(EGamePauseSource.ExitDialog));
    }
}
