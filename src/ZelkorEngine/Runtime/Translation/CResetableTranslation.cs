namespace ZelkorEngine;

/// <summary>
/// A scene's view of the root translation: everything forwards to the root, but the change event is the wrapper's
/// own, emptied on every game reset and when the scene is destroyed, so scene objects never stay on the root.
/// </summary>
public sealed class CResetableTranslation : ITranslation, IInitializable, IDestroyable
{
    private readonly Action<ITranslation> _onRootLanguageChanged;
    private ITranslation? _rootTranslation;
    private bool _subscribed;

    /// <summary>Creates the wrapper over <paramref name="rootTranslation"/>; its event is cleared by <paramref name="eventBus"/>'s resets.</summary>
    public CResetableTranslation(ITranslation rootTranslation, IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(rootTranslation);
        ArgumentNullException.ThrowIfNull(eventBus);
        _rootTranslation = rootTranslation;
        OnLanguageChanged = new CEvent<ITranslation>("OnLanguageChanged", eventBus);
        _onRootLanguageChanged = _ => OnLanguageChanged.Invoke(this);
    }

    /// <inheritdoc />
    public ELanguageCode SystemLanguage => _rootTranslation?.SystemLanguage ?? ELanguageCode.None;

    /// <inheritdoc />
    public ELanguageCode CurrentLanguage => _rootTranslation?.CurrentLanguage ?? ELanguageCode.None;

    /// <inheritdoc />
    public CEvent<ITranslation> OnLanguageChanged { get; }

    /// <inheritdoc />
    public string? GetText(string key) => _rootTranslation?.GetText(key);

    /// <inheritdoc />
    public string? GetText(string key, params object[] args) => _rootTranslation?.GetText(key, args);

    /// <inheritdoc />
    public void SetLanguage(ELanguageCode language) => _rootTranslation?.SetLanguage(language);

    /// <summary>Starts passing the root's language changes on to this wrapper's listeners.</summary>
    public void Initialize()
    {
        if (_rootTranslation is null || _subscribed)
        {
            return;
        }

        _rootTranslation.OnLanguageChanged.Subscribe(_onRootLanguageChanged);
        _subscribed = true;
    }

    /// <inheritdoc />
    public void OnObjectDestroy() => Clear();

    /// <summary>Drops every listener, leaves the root's event and forgets the root.</summary>
    public void Clear()
    {
        OnLanguageChanged.Clear();
        if (_subscribed)
        {
            _rootTranslation?.OnLanguageChanged.Unsubscribe(_onRootLanguageChanged);
            _subscribed = false;
        }

        _rootTranslation = null;
    }
}
