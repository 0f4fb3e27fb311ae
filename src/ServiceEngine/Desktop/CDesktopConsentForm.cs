using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace ServiceEngine.Desktop;

/// <summary>The consent form in the window: a question and the two answers, texts from the language table; it is removed once answered.</summary>
public sealed class CDesktopConsentForm : IDesktopConsentForm
{
    public const string MessageKey = "Ads.Consent.Message";
    public const string AllowKey = "Ads.Consent.Allow";
    public const string DeclineKey = "Ads.Consent.Decline";

    /// <summary>The panel behind the question and the answers, centred in the window.</summary>
    public static readonly Color PanelColor = new(0.16f, 0.2f, 0.3f);

    /// <summary>The allow button.</summary>
    public static readonly Color AllowColor = new(0.2f, 0.62f, 0.3f);

    /// <summary>The panel's size in reference units.</summary>
    public static readonly Vector2 PanelSize = new(1000f, 520f);

    /// <summary>The allow button's centre from the window's centre.</summary>
    public static readonly Vector2 AllowOffset = new(0f, -60f);

    private readonly ITranslation _translation;
    private GameObject? _shown;
    private CDefaultInputLock? _inputLock;

    public CDesktopConsentForm(ITranslation translation) => _translation = translation ?? throw new ArgumentNullException(nameof(translation));

    /// <summary>The allow button while the form shows.</summary>
    public Selk.Platform.UI.Button? AllowButton { get; private set; }

    /// <summary>The decline button while the form shows.</summary>
    public Selk.Platform.UI.Button? DeclineButton { get; private set; }

    /// <inheritdoc />
    public void Show(Action<bool> onChosen)
    {
        ArgumentNullException.ThrowIfNull(onChosen);
        Close();
        var root = CDesktopOverlayUi.Canvas("ConsentForm", new Color(0f, 0f, 0f, 0.75f));
        _shown = root.GameObject;
        _inputLock = CDesktopOverlayUi.LockInputTo(root);
        var panel = CDesktopOverlayUi.Child(root, "Panel", Vector2.Zero, PanelSize);
        panel.GameObject.AddComponent<Selk.Platform.UI.Image>().Color = PanelColor;
        CDesktopOverlayUi.Text(CDesktopOverlayUi.Child(panel, "Message", new Vector2(0f, 110f), new Vector2(880f, 220f)), _translation.GetText(MessageKey), 44f, Color.White);
        AllowButton = CDesktopOverlayUi.Button(panel, "Allow", AllowOffset, new Vector2(640f, 100f), AllowColor,
            _translation.GetText(AllowKey), () => Choose(onChosen, true));
        DeclineButton = CDesktopOverlayUi.Button(panel, "Decline", new Vector2(0f, -185f), new Vector2(640f, 90f), new Color(0.4f, 0.42f, 0.48f),
            _translation.GetText(DeclineKey), () => Choose(onChosen, false));
    }

    private void Choose(Action<bool> onChosen, bool allowed)
    {
        Close();
        onChosen(allowed);
    }

    private void Close()
    {
        CDesktopOverlayUi.Remove(_shown, _inputLock);
        _inputLock = null;

        _shown = null;
        AllowButton = null;
        DeclineButton = null;
    }
}
