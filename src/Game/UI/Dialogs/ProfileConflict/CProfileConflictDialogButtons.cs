using Application.Input;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The profile conflict dialog's buttons: yes keeps this device's profile, no loads the server's, close (and the
/// back key) leaves both. While shown it holds the input lock "ProfileConflictDialogButtons" that lets only its
/// three buttons through; whenever the buttons are taken down the data's close action runs.
/// </summary>
public sealed class CProfileConflictDialogButtons : CDialogButtonsBase, IInitializable
{
    /// <summary>The name of the buttons' input lock.</summary>
    public const string LockName = "ProfileConflictDialogButtons";

    private CEventSystem _eventSystem = null!;
    private CInputLock? _lock;
    private CProfileConflictButtonsData? _data;
    private CUiComponentText? _yesText;
    private CUiComponentText? _noText;
    private ITranslation _translation = null!;

    /// <summary>Keeps this device's profile. Set on the template.</summary>
    public CUiButton? YesButton { get; set; }

    /// <summary>Loads the server's profile. Set on the template.</summary>
    public CUiButton? NoButton { get; set; }

    /// <summary>Leaves both. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <summary>Receives the event system the lock goes to and the translation of the labels.</summary>
    [Inject]
    public void InjectServices(CEventSystem eventSystem, ITranslation translation)
    {
        _eventSystem = eventSystem;
        _translation = translation;
    }

    /// <summary>Finds the labels and makes the lock over the three buttons.</summary>
    public override void Construct()
    {
        _yesText = YesButton?.GetComponentInChildren<CUiComponentText>(true);
        _noText = NoButton?.GetComponentInChildren<CUiComponentText>(true);
        var allowed = new List<Transform>();
        foreach (var button in new[] { YesButton, NoButton, CloseButton })
        {
            if (button is not null)
                allowed.Add(button.Transform);
        }

        _lock = new CInputLock(LockName, EInputLockLayer.ProfileConflict, allowed, blockBackButton: false);
    }

    /// <summary>Binds the buttons once.</summary>
    public void Initialize()
    {
        YesButton?.SetAction(() => CloseThen(_data?.OnDevice));
        NoButton?.SetAction(() => CloseThen(_data?.OnCloud));
        CloseButton?.SetAction(SendClose);
    }

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CProfileConflictButtonsData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        _data = CDialogDataCheck.As<CProfileConflictButtonsData>(data, this);
        base.Set(data);
        _yesText?.SetValue(_translation.GetText("ProfileConflict.KeepDevice") ?? string.Empty);
        _noText?.SetValue(_translation.GetText("ProfileConflict.KeepCloud") ?? string.Empty);
        if (_lock is not null)
            _eventSystem.AddInputLocker(_lock);
    }

    /// <inheritdoc />
    public override void Unset()
    {
        if (_lock is not null)
            _eventSystem.RemoveInputLocker(_lock);
        var data = _data;
        _data = null;
        base.Unset();
        data?.OnClose();
    }
}
