using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServiceEngine.Ads;
using ZelkorEngine;

namespace ServiceEngine.Desktop;

/// <summary>The placeholder advert in the window: a full-window panel with its countdown and a close button, texts from the language table.</summary>
public sealed class CDesktopAdScreen : IDesktopAdScreen
{
    public const string RewardedKey = "Ads.Placeholder.Rewarded";
    public const string InterstitialKey = "Ads.Placeholder.Interstitial";
    public const string CloseKey = "Ads.Placeholder.Close";

    /// <summary>The full-window background of the advert.</summary>
    public static readonly Color BackgroundColor = new(0.08f, 0.1f, 0.18f);

    /// <summary>The close button.</summary>
    public static readonly Color CloseColor = new(0.75f, 0.2f, 0.2f);

    /// <summary>The close button's centre from the window's centre, in reference units.</summary>
    public static readonly Vector2 CloseOffset = new(780f, 370f);

    private readonly ITranslation _translation;
    private GameObject? _shown;
    private CDefaultInputLock? _inputLock;
    private UiText? _countdown;
    private string _countdownKey = RewardedKey;
    private int _secondsShown = -1;

    public CDesktopAdScreen(ITranslation translation) => _translation = translation ?? throw new ArgumentNullException(nameof(translation));

    /// <summary>The close button while the advert shows.</summary>
    public Button? CloseButton { get; private set; }

    /// <summary>The countdown's text while the advert shows.</summary>
    public string? CountdownText => _countdown?.Text;

    /// <inheritdoc />
    public void Show(EAdUnit unit, int secondsLeft, Action onClose)
    {
        ArgumentNullException.ThrowIfNull(onClose);
        Hide();
        _countdownKey = unit == EAdUnit.Rewarded ? RewardedKey : InterstitialKey;
        var root = CDesktopOverlayUi.Canvas("PlaceholderAdvert", BackgroundColor);
        _shown = root.GameObject;
        _inputLock = CDesktopOverlayUi.LockInputTo(root);
        _countdown = CDesktopOverlayUi.Text(CDesktopOverlayUi.Child(root, "Countdown", Vector2.Zero, new Vector2(1400f, 200f)), string.Empty, 72f, new Color(1f, 0.85f, 0.3f));
        CloseButton = CDesktopOverlayUi.Button(root, "Close", CloseOffset, new Vector2(240f, 90f), CloseColor,
            _translation.GetText(CloseKey), onClose);
        SetSecondsLeft(secondsLeft);
    }

    /// <inheritdoc />
    public void SetSecondsLeft(int secondsLeft)
    {
        if (_countdown is null || secondsLeft == _secondsShown)
        {
            return;
        }

        _secondsShown = secondsLeft;
        _countdown.Text = _translation.GetText(_countdownKey, secondsLeft) ?? string.Empty;
    }

    /// <inheritdoc />
    public void Hide()
    {
        CDesktopOverlayUi.Remove(_shown, _inputLock);
        _inputLock = null;

        _shown = null;
        _countdown = null;
        CloseButton = null;
        _secondsShown = -1;
    }
}
