using ServiceEngine.Ads;

namespace ServiceEngine.Desktop;

/// <summary>The full-window screen of the placeholder advert: a countdown and a close button.</summary>
public interface IDesktopAdScreen
{
    /// <summary>Shows the screen for an advert of <paramref name="unit"/>; <paramref name="onClose"/> runs when its close button is pressed.</summary>
    void Show(EAdUnit unit, int secondsLeft, Action onClose);

    void SetSecondsLeft(int secondsLeft);

    void Hide();
}
