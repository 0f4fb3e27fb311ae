using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using Selk.Platform.Maths;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The update notice: while the new version is still being published its status reads "in progress" in orange,
/// checked once a second of real time; then it reads "available" in its default colour. The back key never closes it.
/// </summary>
public sealed class CDialogUpdateContent : CDialogContentBase, IInitializable
{
    /// <summary>The status while the new version is being published.</summary>
    public const string InProgressKey = "Dialog.Update.Status.InProgress";

    /// <summary>The status once it can be installed.</summary>
    public const string AvailableKey = "Dialog.Update.Status.Available";

    /// <summary>The colour of the status while in progress.</summary>
    public static readonly Color InProgressColor = new(1f, 0.6f, 0f);

    private ITranslation _translation = null!;
    private ICtsProvider _ctsProvider = null!;
    private CancellationTokenSource? _cts;

    public CUiComponentText? StatusText { get; set; }

    public CUiButton? TroubleshootButton { get; set; }

    /// <summary>The store's troubleshooting page on iOS. Set on the template.</summary>
    public string IosTroubleshootUrl { get; set; } = string.Empty;

    /// <summary>The store's troubleshooting page elsewhere. Set on the template.</summary>
    public string TroubleshootUrl { get; set; } = string.Empty;

    /// <summary>Opens the troubleshooting page; none opens nothing.</summary>
    [Inject(Optional = true)]
    public ApplicationInfo? Application { get; set; }

    /// <summary>Receives the translation and the game's cancellation provider.</summary>
    [Inject]
    public void Inject(ITranslation translation, ICtsProvider ctsProvider)
    {
        _translation = translation;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Binds the troubleshooting button.</summary>
    public void Initialize() => TroubleshootButton?.SetAction(() => Application?.OpenUrl(CPlatform.IsIosPlatform ? IosTroubleshootUrl : TroubleshootUrl));

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CDialogUpdateContentData);

    /// <inheritdoc />
    public override void Set(IDialogContentData data)
    {
        var update = CDialogDataCheck.As<CDialogUpdateContentData>(data, this);
        base.Set(data);
        StopWait();
        if (update.TimeToPublishedState > 0f)
        {
            if (StatusText is not null)
            {
                StatusText.SetColor(new Color(InProgressColor.R, InProgressColor.G, InProgressColor.B, StatusText.Color.A));
                StatusText.SetValue(_translation.GetText(InProgressKey));
            }

            _cts = _ctsProvider.GetNewLinkedCts();
            _ = WaitForRelease(update.TimeToPublishedState, _cts.Token);
        }
        else
        {
            ShowAvailable();
        }
    }

    /// <inheritdoc />
    public override void Unset()
    {
        StopWait();
        base.Unset();
    }

    /// <inheritdoc />
    public override bool CanBeClosedByEscape() => false;

    private async ValueTask WaitForRelease(float seconds, CancellationToken token)
    {
        var loop = GameObject.World.Loop;
        var end = loop.Time.RealtimeSinceStartup + seconds;
        try
        {
            while (loop.Time.RealtimeSinceStartup < end)
                await loop.Tasks.DelaySeconds(1, true, FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        ShowAvailable();
    }

    private void ShowAvailable()
    {
        StatusText?.ResetColor();
        StatusText?.SetValue(_translation.GetText(AvailableKey));
    }

    private void StopWait()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }
}
