using Selk.Platform.DependencyInjection;

namespace ZelkorEngine;

/// <summary>A left and a right button; a click closes the dialog, then runs that side's action.</summary>
public class CDialogTwoButtonLayout : CDialogButtonsBase, IInitializable
{
    private Action? _onLeft;
    private Action? _onRight;
    private CUiComponentText? _leftText;
    private CUiComponentText? _rightText;
    private CUiButtonSpriteSwapper? _leftSwapper;
    private CUiButtonSpriteSwapper? _rightSwapper;

    /// <summary>The left button, with a text and a sprite swapper inside. Set on the template.</summary>
    public CUiButton? LeftButton { get; set; }

    /// <summary>The right button, with a text and a sprite swapper inside. Set on the template.</summary>
    public CUiButton? RightButton { get; set; }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogTwoButtonLayoutData);

    /// <summary>Finds the text and the sprite swapper inside each button.</summary>
    public override void Construct()
    {
        base.Construct();
        _leftText = LeftButton?.GetComponentInChildren<CUiComponentText>(true);
        _rightText = RightButton?.GetComponentInChildren<CUiComponentText>(true);
        _leftSwapper = LeftButton?.GetComponentInChildren<CUiButtonSpriteSwapper>(true);
        _rightSwapper = RightButton?.GetComponentInChildren<CUiButtonSpriteSwapper>(true);
    }

    /// <summary>Binds the buttons once.</summary>
    public virtual void Initialize()
    {
        LeftButton?.SetAction(() => CloseThen(_onLeft));
        RightButton?.SetAction(() => CloseThen(_onRight));
    }

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        var two = TwoButtonData(data);
        base.Set(data);
        _onLeft = two.OnLeft;
        _onRight = two.OnRight;
        _leftText?.SetValue(two.LeftText);
        _rightText?.SetValue(two.RightText);
        _leftSwapper?.SetSprites((int)two.LeftColor);
        _rightSwapper?.SetSprites((int)two.RightColor);
    }

    /// <inheritdoc />
    public override void Unset()
    {
        _onLeft = null;
        _onRight = null;
        base.Unset();
    }

    /// <summary>The data checked as this layout's class.</summary>
    protected virtual CDialogTwoButtonLayoutData TwoButtonData(IDialogButtonsData data) => CDialogDataCheck.As<CDialogTwoButtonLayoutData>(data, this);
}
