using Application.Input;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using UI.Dialogs;
using UI.RelevantCurrencies;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>
/// The base of the game's menus: it holds a "VelmoraMenu" lock at <see cref="InputLockLayer"/> from its open end to
/// its close start, letting touches reach only the menu (and the currency bar above the menus when the menu shows
/// relevant currencies), and is named after its menu id.
/// </summary>
public abstract class CTovarnMenu<T> : CBaseMenu<T>
    where T : CTovarnMenu<T>
{
    /// <summary>The lock's name, shared by every game menu.</summary>
    public const string InputLockName = "VelmoraMenu";

    private CRelevantCurrenciesUpperHolder? _relevantCurrenciesUpperHolder;
    private IInputLock? _inputLock;

    /// <summary>The layer of the menu's lock; Menu unless a subclass says otherwise.</summary>
    public virtual EInputLockLayer InputLockLayer { get; protected set; } = EInputLockLayer.Menu;

    /// <summary>The lock held while the menu is fully open; built at initialize.</summary>
    public IInputLock? InputLock => _inputLock;

    /// <summary>Receives the currency bar above the menus.</summary>
    [Inject]
    public void InjectRelevantCurrencies(CRelevantCurrenciesUpperHolder relevantCurrenciesUpperHolder) =>
        _relevantCurrenciesUpperHolder = relevantCurrenciesUpperHolder;

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        var allowed = new List<Transform> { Transform };
        if (this is IHasRelevantCurrencies && _relevantCurrenciesUpperHolder is not null)
            allowed.Add(_relevantCurrenciesUpperHolder.Transform);
        _inputLock = new CInputLock(InputLockName, InputLockLayer, allowed, false);
    }

    /// <inheritdoc />
    public override void OnMenuOpenEnd()
    {
        base.OnMenuOpenEnd();
        if (_inputLock is not null)
            EventSystem.AddInputLocker(_inputLock);
    }

    /// <inheritdoc />
    public override void OnMenuCloseStart()
    {
        base.OnMenuCloseStart();
        if (_inputLock is not null)
            EventSystem.RemoveInputLocker(_inputLock);
    }

    /// <inheritdoc />
    public override string GetMenuName() => ((EMenuId)Id).ToString();
}
