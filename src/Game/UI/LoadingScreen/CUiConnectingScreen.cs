using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.LoadingScreen;

/// <summary>The connecting scene's screen: it blends in from transparent (0.2 s) once per process; loaded again by a restart it stands fully visible at once.</summary>
public sealed class CUiConnectingScreen : Behaviour
{
    /// <summary>The length of the blend, in seconds.</summary>
    public const float FadeDuration = 0.2f;

    private static bool _firstLoadingPassed;

    /// <summary>The screen's canvas group. Set on the template.</summary>
    public CUiComponentCanvasGroup? CanvasGroup { get; set; }

    /// <summary>Whether the first blend of this process has started.</summary>
    public static bool FirstLoadingPassed => _firstLoadingPassed;

    /// <summary>Forgets the first blend, as at process start; for tests and showcases that start over in one process.</summary>
    public static void ForgetFirstLoading() => _firstLoadingPassed = false;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (CPlatform.IsEditor || _firstLoadingPassed || CanvasGroup is null)
            return;

        // The wrapper may be constructed after this component wakes; constructing it twice is harmless.
        CanvasGroup.Construct();
        CanvasGroup.SetAlpha(0f);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (_firstLoadingPassed)
            return;

        _firstLoadingPassed = true;
        CanvasGroup?.DOFade(1f, FadeDuration).SetTarget(CanvasGroup);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (CanvasGroup is not null)
            Tweens.Kill(CanvasGroup);
    }
}
