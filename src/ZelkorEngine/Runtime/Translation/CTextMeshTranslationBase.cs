using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// A label that reaches the run's root translation service directly, without injection, and shows the text of
/// <see cref="Key"/> at start and at every language change while enabled.
/// </summary>
public abstract class CTextMeshTranslationBase : Behaviour
{
    private readonly Action<ITranslation> _onLanguageChanged;
    private CTranslation? _translation;

    protected CTextMeshTranslationBase() => _onLanguageChanged = OnLanguageChanged;

    /// <summary>The translation key, set on the template.</summary>
    public string Key { get; set; } = string.Empty;

    /// <summary>Whether the text is shown in upper case, set on the template.</summary>
    public bool Capitalize { get; set; }

    /// <summary>The display hint of the entry shown last.</summary>
    public CTranslation.ShowModifier ShowModifier { get; private set; } = CTranslation.ShowModifier.NoModifier;

    /// <summary>Shows the text of the key from <paramref name="trans"/>; a key without a text keeps what is shown.</summary>
    public virtual void OnLanguageChanged(ITranslation trans)
    {
        ArgumentNullException.ThrowIfNull(trans);
        ShowModifier = CTranslation.ShowModifier.NoModifier;
        if (string.IsNullOrEmpty(Key))
        {
            GameObject.World.Log.Error("Object " + Name + " has empty localization key !!");
        }

        var text = trans.GetText(Key);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        if (_translation is not null && _translation.GetTextShowModifier(Key, out var modifier))
        {
            ShowModifier = modifier;
        }

        SetText(text);
    }

    /// <summary>Writes the text into the object's widget.</summary>
    protected abstract void SetText(string text);

    /// <inheritdoc />
    protected override void Awake() => _translation = CTranslation.Instance;

    /// <inheritdoc />
    protected override void Start()
    {
        if (_translation is not null)
        {
            OnLanguageChanged(_translation);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (_translation is null)
        {
            return;
        }

        if (!CTranslation.IsNull)
        {
            _translation.OnLanguageChanged.Subscribe(_onLanguageChanged);
        }

        OnLanguageChanged(_translation);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (_translation is not null && !CTranslation.IsNull)
        {
            _translation.OnLanguageChanged.Unsubscribe(_onLanguageChanged);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _translation = null;
}
