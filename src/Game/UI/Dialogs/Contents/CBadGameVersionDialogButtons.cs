using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>
/// The update button of the bad-version dialog: while the new version is not yet published it stays covered and
/// unusable, counting down the seconds of real time; then it becomes usable. Pressing it runs its action.
/// </summary>
public sealed class CBadGameVersionDialogButtons : CDialogSingleButtonLayout
{
    private ICtsProvider _ctsProvider = null!;
    private CancellationTokenSource? _cts;

    /// <summary>What covers the button while it cannot be used. Set on the template.</summary>
    public GameObject? Cover { get; set; }

    /// <summary>The seconds left, shown on the cover. Set on the template.</summary>
    public CUiComponentText? CountdownText { get; set; }

    /// <summary>Receives the game's cancellation provider.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider) => _ctsProvider = ctsProvider;

    /// <inheritdoc />
    public override Type GetDataType() => typeof(CBadGameVersionDialogButtonsData);

    /// <inheritdoc />
    public override void Set(IDialogButtonsData data)
    {
        var badVersion = CDialogDataCheck.As<CBadGameVersionDialogButtonsData>(data, this);
        base.Set(data);
        StopCountdown();
        if (badVersion.TimeToRelease <= 0f)
        {
            Release();
            return;
        }

        SetButtonInteractable(false);
        Cover?.SetActive(true);
        _cts = _ctsProvider.GetNewLinkedCts();
        _ = CountDown(badVersion.TimeToRelease, _cts.Token);
    }

    /// <inheritdoc />
    public override void Unset()
    {
        StopCountdown();
        base.Unset();
    }

    private async ValueTask CountDown(float seconds, CancellationToken token)
    {
        var loop = GameObject.World.Loop;
        var end = loop.Time.RealtimeSinceStartup + seconds;
        try
        {
            while (true)
            {
                var left = end - loop.Time.RealtimeSinceStartup;
                if (left <= 0)
                    break;

                CountdownText?.SetTime((long)Math.Ceiling(left), IZelkorTimeSpanProvider.ProviderDefaultTwoParts);
                await loop.Tasks.DelaySeconds(Math.Min(1, left), true, FrameTiming.Update, token);
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }

        Release();
    }

    private void Release()
    {
        Cover?.SetActive(false);
        SetButtonInteractable(true);
    }

    private void StopCountdown()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }
}
