/*
 * Turns each CBundleLoadFailedSignal on the event bus into a COpenDialogSignal on the same bus, so
 * the downloader that reports a failure needs no reference to the dialog; failures sent before
 * Initialize has subscribed open nothing.
 */
using Application.Signals;
using UI.Dialogs;
using ZelkorEngine;

namespace Infrastructure.BundleDownloader;

/// <summary>Opens the bundle-error dialog for every bundle failure; its one button restarts the game.</summary>
public sealed class CBundleDownloadErrorManager : IInitializable
{
    public const string TitleKey = "Dialog.BundleError.Title";
    public const string ContentKey = "Dialog.BundleError.Content";
    /// <summary>
    /// The daily refresh dialog looks up the same key for its button, so a changed translation
    /// shows in both.
    /// </summary>
    public const string RestartKey = "Generic.Restart";

    private readonly ITranslation _translation;
    private readonly IRestartGameHandler _restartGameHandler;
    private readonly IEventBus _eventBus;

    public CBundleDownloadErrorManager(ITranslation translation, IRestartGameHandler restartGameHandler, IEventBus eventBus)
    {
        _translation = translation ?? throw new ArgumentNullException(nameof(translation));
        _restartGameHandler = restartGameHandler ?? throw new ArgumentNullException(nameof(restartGameHandler));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CBundleLoadFailedSignal>(_ => ShowDialog());

    /// <summary>
    /// The texts are looked up anew for each failure, while the restart waits for the button press.
    /// The content's false keeps Escape from closing the dialog, and the context's false marks the
    /// restart as not the daily one.
    /// </summary>
    private void ShowDialog() =>
        _eventBus.Send(new COpenDialogSignal(
            new CDialogPlainTextWithIconContentData(Text(TitleKey), Text(ContentKey), EDialogImage.Error, false),
            new CDialogSingleButtonLayoutData(() => _restartGameHandler.RestartGame(new CRestartGameContext(false)), Text(RestartKey), EButtonColor.Blue, true),
            EDialogTag.BundleDownloadFailed,
            EDialogTag.Error));

    /// <summary>
    /// A null translation becomes an empty string, so the dialog still opens, with that text blank.
    /// </summary>
    private string Text(string key) => _translation.GetText(key) ?? string.Empty;
}
