using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Keeps the text on its object enabled only while its menu is on screen, and marks its scale static while it is hidden.</summary>
public sealed class CUiSubmenuText : CUiSubmenuItemBase<UiText>
{
    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        SetStaticScale(true);
    }

    /// <inheritdoc />
    public override void OnMenuOpenStart()
    {
        base.OnMenuOpenStart();
        SetStaticScale(false);
    }

    /// <inheritdoc />
    public override void OnMenuCloseEnd()
    {
        base.OnMenuCloseEnd();
        SetStaticScale(true);
    }

    private void SetStaticScale(bool isStatic)
    {
        if (Component is not null)
            Component.IsScaleStatic = isStatic;
    }
}
