using System.Globalization;
using Application.Input;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using UI.RelevantCurrencies;
using UI.TrayIcons;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The game's dialog menu: it holds its "VelmoraMenu" lock at <see cref="LockLayer"/> (the dialog and the currency
/// bar stay touchable) from its open end to its close start, reports the relevant currencies of its content and
/// tells its tray tween where the content's rewards fly.
/// </summary>
public abstract class CMenuDialog<T> : CDialogMenu<T>, IDialogMenu, IHasRelevantCurrencies
    where T : CMenuDialog<T>
{
    private ICrashlytics _crashlytics = null!;
    private CRelevantCurrenciesUpperHolder _relevantCurrenciesUpperHolder = null!;
    private IInputLock? _inputLock;
    private EValueEntity[] _relevantCurrencies = [];
    private CTweenToTrayMenuToIcon? _tweenToTrayMenuToIcon;

    /// <summary>The tags of the current request.</summary>
    public IReadOnlyList<EDialogTag> CurrentTags { get; private set; } = [];

    /// <summary>The layer of this dialog's input lock.</summary>
    public abstract EInputLockLayer LockLayer { get; }

    /// <summary>The lock held while the dialog is open; built at the first open start.</summary>
    public IInputLock? InputLock => _inputLock;

    /// <summary>Receives the currency bar above the menus and the crash reporter.</summary>
    [Inject]
    public void Inject(CRelevantCurrenciesUpperHolder relevantCurrenciesUpperHolder, ICrashlytics crashlytics)
    {
        _relevantCurrenciesUpperHolder = relevantCurrenciesUpperHolder;
        _crashlytics = crashlytics;
    }

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        _tweenToTrayMenuToIcon = GetComponent<CTweenToTrayMenuToIcon>();
    }

    /// <inheritdoc />
    public virtual void Set(IDialogContentData contentData, IDialogButtonsData buttonsData, IReadOnlyList<EDialogTag> tags)
    {
        CurrentTags = tags ?? [];
        Set(contentData, buttonsData);
    }

    /// <inheritdoc />
    public override void Set(IDialogContentData contentData, IDialogButtonsData buttonsData)
    {
        _relevantCurrencies = contentData is IHasRelevantCurrencies relevant ? relevant.GetRelevantCurrencies() : [];
        base.Set(contentData, buttonsData);
    }

    /// <inheritdoc />
    public virtual bool HasBlur() => ActiveContent?.Content.HasBlur() ?? true;

    /// <inheritdoc />
    public virtual bool IsSet() => ActiveContent is not null;

    /// <inheritdoc />
    public virtual EValueEntity[] GetRelevantCurrencies() => _relevantCurrencies;

    /// <inheritdoc />
    public override void OnFirstMenuOpenStart()
    {
        base.OnFirstMenuOpenStart();
        _inputLock = new CInputLock("VelmoraMenu", LockLayer, new List<Transform> { Transform, _relevantCurrenciesUpperHolder.Transform }, false);
    }

    /// <inheritdoc />
    public override void SetOnOpenStart(T menu)
    {
        base.SetOnOpenStart(menu);
        if (_tweenToTrayMenuToIcon is null)
            return;

        if (ActiveContent?.Content is IHasTweenTarget target)
            _tweenToTrayMenuToIcon.SetIconType(target.TrayIconType, target.Payload);
        else
            _tweenToTrayMenuToIcon.SetIconType(ETrayIconType.None, null);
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
    public override bool CanBeClosedByEscape()
    {
        var active = ActiveContent;
        if (active is null)
        {
            _crashlytics.Log("Attempting to close dialog with no content");
            return true;
        }

        if (!IsAlive(active.Content))
        {
            _crashlytics.Log(string.Format(CultureInfo.InvariantCulture, "Dialog has no content for data {0} {1}", ContentData?.GetType().Name, ButtonsData?.GetType().Name));
            return true;
        }

        return active.Content.CanBeClosedByEscape();
    }
}
