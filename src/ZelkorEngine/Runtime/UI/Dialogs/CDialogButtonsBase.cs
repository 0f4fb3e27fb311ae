using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A dialog's buttons part: it shows one data class (<see cref="GetDataType"/>), chosen by the data's exact runtime type.</summary>
public abstract class CDialogButtonsBase : Behaviour, IConstructable
{
    /// <summary>Where the close request goes.</summary>
    public IEventBus EventBus { get; private set; } = null!;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => EventBus = eventBus;

    /// <summary>The one data class this part shows.</summary>
    public abstract Type GetDataType();

    /// <summary>Shows the part; a derived part checks the data with <see cref="CDialogDataCheck"/> and takes its actions.</summary>
    public virtual void Set(IDialogButtonsData data) => GameObject.SetActive(true);

    /// <summary>Hides the part; a derived part forgets its actions here.</summary>
    public virtual void Unset() => GameObject.SetActive(false);

    /// <inheritdoc />
    public virtual void Construct()
    {
    }

    /// <summary>Asks to close the topmost dialog.</summary>
    protected void SendClose() => EventBus.Send(new CSignalCloseDialog());

    /// <summary>Asks to close the topmost dialog, then runs <paramref name="action"/> when there is one.</summary>
    protected void CloseThen(Action? action)
    {
        SendClose();
        action?.Invoke();
    }
}
