using UI.TrayIcons;
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>A content part that hides the HUD instead of blurring, refuses escape, and flies rewards to the battle-pass icon.</summary>
public sealed class NoBlurContent : CDialogContentBase, IHasTweenTarget
{
    public ETrayIconType TrayIconType => ETrayIconType.BattlePass;

    public object? Payload => "pass";

    public override Type GetDataType() => typeof(NoBlurContentData);

    public override void Set(IDialogContentData data)
    {
        CDialogDataCheck.As<NoBlurContentData>(data, this);
        base.Set(data);
    }

    public override bool CanBeClosedByEscape() => false;

    public override bool HasBlur() => false;
}
