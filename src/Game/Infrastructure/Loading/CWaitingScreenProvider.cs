using Selk.Platform.Objects;
using ZelkorEngine;

namespace Infrastructure.Loading;

/// <summary>
/// Holds the base scene's waiting screen for project-level callers: the screen registers itself when it
/// initializes and the game reset forgets it, so a call between runs does nothing.
/// </summary>
public sealed class CWaitingScreenProvider : IWaitingScreen
{
    private IWaitingScreen? _waitingScreen;

    /// <summary>The screen held now, if any.</summary>
    public IWaitingScreen? WaitingScreen => _waitingScreen;

    /// <summary>Holds <paramref name="waitingScreen"/> from now on.</summary>
    public void SetWaitingScreen(IWaitingScreen waitingScreen) =>
        _waitingScreen = waitingScreen ?? throw new ArgumentNullException(nameof(waitingScreen));

    /// <summary>Forgets the held screen.</summary>
    public void Clear() => _waitingScreen = null;

    /// <summary>Shows the held screen, if any.</summary>
    public void Show() => _waitingScreen?.Show();

    /// <summary>Hides the held screen; nothing when none is held or its object has been destroyed.</summary>
    public void Hide()
    {
        if (_waitingScreen is null || (_waitingScreen is EngineObject engineObject && engineObject.IsDestroyed))
        {
            return;
        }

        _waitingScreen.Hide();
    }
}
