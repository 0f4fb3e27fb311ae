using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// Shows the translated text of <see cref="Key"/> in the text wrapper of its object and shows it anew at every
/// language change while it is enabled.
/// </summary>
public class CUiLocalizedText : Behaviour, IConstructable, IInitializable, IDestroyable
{
    private readonly Action<ITranslation> _onLanguageChanged;
    private CUiComponentText? _text;
    private ITranslation? _translation;
    private bool _callbackRegistered;

    public CUiLocalizedText() => _onLanguageChanged = _ => Refresh();

    /// <summary>The translation key, set on the template.</summary>
    public string Key { get; set; } = string.Empty;

    /// <summary>Whether the text is shown in upper case, set on the template.</summary>
    public bool Capitalize { get; set; }

    /// <summary>Receives the translation service (the scene's resettable one).</summary>
    [Inject]
    public void Inject(ITranslation translation) => _translation = translation;

    /// <summary>Takes the text wrapper of its object.</summary>
    public void Construct()
    {
        _text = GetComponent<CUiComponentText>();
        if (_text is null)
        {
            GameObject.World.Log.Error($"localized text on '{Name}' has no CUiComponentText on its object");
        }
    }

    /// <summary>Starts following the language and shows the text.</summary>
    public void Initialize() => Register();

    /// <inheritdoc />
    public void OnObjectDestroy() => Unregister();

    /// <summary>Shows the text of the key in the current language (none when the key has no text).</summary>
    public void Refresh()
    {
        if (_translation is null || _text is null)
        {
            return;
        }

        var text = _translation.GetText(Key);
        if (Capitalize && text is not null)
        {
            text = text.ToUpperInvariant();
        }

        _text.SetValue(text);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (_translation is not null)
        {
            Register();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => Unregister();

    /// <inheritdoc />
    protected override void OnDestroy() => Unregister();

    private void Register()
    {
        if (_callbackRegistered || _translation is null)
        {
            return;
        }

        _callbackRegistered = true;
        _translation.OnLanguageChanged.Subscribe(_onLanguageChanged);
        Refresh();
    }

    private void Unregister()
    {
        if (!_callbackRegistered)
        {
            return;
        }

        _callbackRegistered = false;
        _translation?.OnLanguageChanged.Unsubscribe(_onLanguageChanged);
    }
}
