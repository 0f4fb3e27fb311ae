using Selk.Platform.DependencyInjection;

namespace ZelkorEngine;

/// <summary>A yes and a no button; a click closes the dialog, then runs that button's action.</summary>
public class CDialogYesNoButtonLayout : CDialogButtonsBase, IInitializable
{
    private Action? _onYes;
    private Action? _onNo;

    /// <summary>The yes button. Set on the template.</summary>
    public CUiButton? YesButton { get; set; }

    /// <summary>The no button. Set on the template.</summary>
    public CUiButton? NoButton { get; set; }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogYesNoButtonLayoutData);

    /// <summary>Binds the buttons once.</summary>
    public virtual void Initialize()
    {
        YesButton?.SetAction(() => CloseThen(_onYes));
        NoButton?.SetAction(() => CloseThen(_onNo));
    }

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        var yesNo = CDialogDataCheck.As<CDialogYesNoButtonLayoutData>(data, this);
        base.Set(data);
        _onYes = yesNo.OnYes;
        _onNo = yesNo.OnNo;
    }

    /// <inheritdoc />
    public override void Unset()
    {
        _onYes = null;
        _onNo = null;
        base.Unset();
    }
}
