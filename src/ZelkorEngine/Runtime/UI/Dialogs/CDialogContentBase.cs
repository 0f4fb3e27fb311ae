using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A dialog's content part: it shows one data class (<see cref="GetDataType"/>), chosen by the data's exact runtime type.</summary>
public abstract class CDialogContentBase : Behaviour, IConstructable
{
    /// <summary>The one data class this part shows.</summary>
    public abstract Type GetDataType();

    /// <summary>Shows the part; a derived part checks the data with <see cref="CDialogDataCheck"/> and fills itself.</summary>
    public virtual void Set(IDialogContentData data) => GameObject.SetActive(true);

    /// <summary>The dialog has finished opening.</summary>
    public virtual void MenuOpenEnd()
    {
    }

    /// <summary>The dialog starts closing.</summary>
    public virtual void MenuCloseStart()
    {
    }

    /// <summary>Hides the part; the dialog has closed.</summary>
    public virtual void Unset() => GameObject.SetActive(false);

    /// <inheritdoc />
    public virtual void Construct()
    {
    }

    /// <summary>Whether the back key may close the dialog while this part shows.</summary>
    public abstract bool CanBeClosedByEscape();

    /// <summary>Whether the scene behind is blurred (true) or the HUD is hidden instead (false).</summary>
    public virtual bool HasBlur() => true;
}
