namespace ServiceEngine.Desktop;

/// <summary>The desktop's consent form: asks the player once and reports whether personalised adverts were allowed.</summary>
public interface IDesktopConsentForm
{
    void Show(Action<bool> onChosen);
}
