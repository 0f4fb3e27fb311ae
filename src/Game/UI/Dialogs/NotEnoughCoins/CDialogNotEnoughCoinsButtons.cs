using Application.Signals;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The not-enough-coins dialog's buttons: a green Continue that leads to the level-info menu, and a close button that only closes.</summary>
public sealed class CDialogNotEnoughCoinsButtons : CDialogSingleWithCloseButtonLayout
{
    /// <summary>The button's text.</summary>
    public const string ContinueKey = "Generic.Continue";

    private ITranslation? _translation;

    /// <summary>Receives the texts.</summary>
    [Inject]
    public void InjectTranslation(ITranslation translation) => _translation = translation;

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogNotEnoughCoinsButtonsData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        CDialogDataCheck.As<CDialogNotEnoughCoinsButtonsData>(data, this);
        base.Set(new CDialogSingleWithCloseButtonLayoutData(OnButton, _translation?.GetText(ContinueKey) ?? ContinueKey, EButtonColor.Green, true));
    }

    /// <summary>Opens the level-info menu, which closes every open menu first.</summary>
    public void OnButton() => EventBus.Send(new COpenLevelInfoMenuSignal(false, static () => { }));
}
