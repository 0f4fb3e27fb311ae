using Selk.Platform.DependencyInjection;

namespace ZelkorEngine;

/// <summary>One button with a text and a colour; it closes the dialog first when the data asks, then runs its action.</summary>
public class CDialogSingleButtonLayout : CDialogButtonsBase, IInitializable
{
    private Action? _onClick;
    private bool _closeOnButton;

    /// <summary>The button. Set on the template.</summary>
    public CUiButton? Button { get; set; }

    /// <summary>The button's text. Set on the template.</summary>
    public CUiComponentText? ButtonText { get; set; }

    /// <summary>The button's looks: 0 blue, 1 green, 2 red. Set on the template.</summary>
    public CUiButtonSpriteSwapper? ButtonSpriteSwapper { get; set; }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogSingleButtonLayoutData);

    /// <summary>Binds the button once.</summary>
    public virtual void Initialize() => Button?.SetAction(OnButtonClicked);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        var single = SingleData(data);
        base.Set(data);
        _onClick = single.OnClick;
        ButtonText?.SetValue(single.ButtonText);
        ButtonSpriteSwapper?.SetSprites(LookIndex(single.ButtonColor));
        _closeOnButton = single.CloseOnButton;
        SetButtonInteractable(true);
    }

    /// <inheritdoc />
    public override void Unset()
    {
        _onClick = null;
        _closeOnButton = false;
        base.Unset();
    }

    /// <summary>The look of a colour: Blue 0, Green 1, Red 2; None, which has no look, shows Blue.</summary>
    public static int LookIndex(EButtonColor color) => color == EButtonColor.None ? 0 : (int)color - 1;

    /// <summary>The single-button data inside <paramref name="data"/>, checked.</summary>
    protected virtual CDialogSingleButtonLayoutData SingleData(IDialogButtonsData data) => CDialogDataCheck.As<CDialogSingleButtonLayoutData>(data, this);

    /// <summary>Enables or disables the button.</summary>
    protected void SetButtonInteractable(bool interactable)
    {
        if (Button is not null)
            Button.Interactable = interactable;
    }

    private void OnButtonClicked()
    {
        if (Button is null || !Button.Interactable)
            return;

        // Taken before the close, which unsets this layout when it ends.
        var action = _onClick;
        if (_closeOnButton)
            SendClose();
        action?.Invoke();
    }
}
