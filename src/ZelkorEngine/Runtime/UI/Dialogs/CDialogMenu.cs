using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// A menu whose body is assembled at each showing from a content part and a buttons part, chosen by the exact
/// runtime types of the data passed to <see cref="Set"/>. Parts are created on first use and kept hidden between
/// showings. There is no queue: a newer request replaces the data, the manager closes and reopens the menu, and
/// the superseded request is announced with <see cref="CDialogRequestReplacedSignal"/>.
/// </summary>
public abstract class CDialogMenu<T> : CBaseMenu<T>
    where T : CDialogMenu<T>
{
    private readonly Dictionary<Type, CDialogContentWithPosition> _contentsDb = [];
    private readonly Dictionary<Type, CDialogButtonsBase> _buttonsDb = [];
    private IMenuManager? _menuManager;
    private CDialogContentFactory? _contentFactory;
    private CDialogButtonsFactory? _buttonsFactory;
    private CDialogButtonsBase? _activeButtons;
    private CDialogRequest? _latest;
    private CDialogRequest? _shown;

    /// <summary>The background panel, sized and placed after the content at each showing. Set on the template.</summary>
    public RectTransform? Panel { get; set; }

    /// <summary>Where content parts are created. Set on the template.</summary>
    public Transform? ContentHolder { get; set; }

    /// <summary>Where buttons parts are created. Set on the template.</summary>
    public Transform? ButtonsHolder { get; set; }

    /// <summary>The content part in use while the dialog is set.</summary>
    public CDialogContentWithPosition? ActiveContent { get; private set; }

    /// <summary>The buttons part in use while the dialog is set.</summary>
    public CDialogButtonsBase? ActiveButtons => _activeButtons;

    /// <summary>The most recently set content data.</summary>
    public IDialogContentData? ContentData { get; private set; }

    /// <summary>The most recently set buttons data.</summary>
    public IDialogButtonsData? ButtonsData { get; private set; }

    /// <summary>Receives the part factories and the menu manager.</summary>
    [Inject]
    public void Inject(CDialogContentFactory contentFactory, CDialogButtonsFactory buttonsFactory, IMenuManager menuManager)
    {
        _contentFactory = contentFactory;
        _buttonsFactory = buttonsFactory;
        _menuManager = menuManager;
    }

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        MenuOpenStart.Subscribe(menu => menu.SetOnOpenStart(menu));
    }

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        _contentsDb.Clear();
        _buttonsDb.Clear();
    }

    /// <summary>The most recently set content data.</summary>
    public IDialogContentData? GetDialogContentData() => ContentData;

    /// <summary>
    /// Stores the data, to be shown at the next open start, and asks the manager to open this menu (an open or
    /// queued menu is closed and opened again). A request that had not reached its close end is announced as replaced.
    /// </summary>
    public virtual void Set(IDialogContentData contentData, IDialogButtonsData buttonsData)
    {
        ArgumentNullException.ThrowIfNull(contentData);
        ArgumentNullException.ThrowIfNull(buttonsData);
        var previous = _latest;
        _latest = new CDialogRequest(contentData, buttonsData);
        ContentData = contentData;
        ButtonsData = buttonsData;
        if (previous is { Ended: false })
            EventBus.Send(new CDialogRequestReplacedSignal(previous.Content, previous.Buttons));

        (_menuManager ?? throw new InvalidOperationException($"dialog menu '{Name}' was not injected")).OpenMenu<T>(Id);
    }

    /// <summary>Applies the most recent data: finds or creates both parts, sets them, then sizes and places the panel.</summary>
    public virtual void SetOnOpenStart(T menu)
    {
        if (_latest is null)
            return;

        _shown = _latest;
        _shown.Ended = false;
        var content = GetInstantiatedContent(_shown.Content);
        content.Content.Set(_shown.Content);
        ActiveContent = content;
        var buttons = GetInstantiatedButtons(_shown.Buttons);
        buttons.Set(_shown.Buttons);
        _activeButtons = buttons;
        if (Panel is not null && content.Content.Transform is RectTransform contentRect)
        {
            var size = contentRect.Rect;
            Panel.SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.Width);
            Panel.SetSizeWithCurrentAnchors(RectAxis.Vertical, size.Height);
            Panel.LocalPosition = content.Position;
        }
    }

    /// <inheritdoc />
    public override void OnMenuOpenEnd()
    {
        base.OnMenuOpenEnd();
        ActiveContent?.Content.MenuOpenEnd();
    }

    /// <inheritdoc />
    public override void OnMenuCloseStart()
    {
        base.OnMenuCloseStart();
        ActiveContent?.Content.MenuCloseStart();
    }

    /// <inheritdoc />
    public override void OnMenuCloseEnd()
    {
        base.OnMenuCloseEnd();
        if (_shown is not null)
        {
            _shown.Ended = true;
            _shown = null;
        }

        if (ActiveContent is not null && IsAlive(ActiveContent.Content))
            ActiveContent.Content.Unset();
        if (IsAlive(_activeButtons))
            _activeButtons.Unset();
        ActiveContent = null;
        _activeButtons = null;
    }

    private CDialogContentWithPosition GetInstantiatedContent(IDialogContentData data)
    {
        var type = data.GetType();
        if (_contentsDb.TryGetValue(type, out var entry))
            return entry;

        var factory = _contentFactory ?? throw new InvalidOperationException($"dialog menu '{Name}' was not injected");
        var part = factory.Create(type, ContentHolder ?? Transform);
        entry = new CDialogContentWithPosition(part, part.Transform.LocalPosition);
        _contentsDb[type] = entry;
        part.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        return entry;
    }

    private CDialogButtonsBase GetInstantiatedButtons(IDialogButtonsData data)
    {
        var type = data.GetType();
        if (_buttonsDb.TryGetValue(type, out var part))
            return part;

        var factory = _buttonsFactory ?? throw new InvalidOperationException($"dialog menu '{Name}' was not injected");
        part = factory.Create(type, ButtonsHolder ?? Transform);
        _buttonsDb[type] = part;
        return part;
    }
}
