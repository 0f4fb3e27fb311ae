using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Binding;

/// <summary>
/// The lives counter: the count with the "full" label, or the count with the refill countdown and the plus button,
/// or, under infinite lives, the infinity icon and their time left with neither label, countdown nor plus.
/// </summary>
public sealed class CBinderLives : CBinderOwnedEntity, IConstructable
{
    /// <summary>The crash-log line of a binder whose object is gone.</summary>
    public const string DestroyedWhileBoundMessage = "Lives binder has been destroyed, but remains bound!";

    private static readonly Color TransparentBlack = new(0f, 0f, 0f, 0f);

    /// <summary>The refill countdown. Set on the template.</summary>
    public CUiComponentText? _countdownText;

    /// <summary>The "full" label, worded in the template. Set on the template.</summary>
    public CUiComponentText? _fullText;

    /// <summary>The more-lives button. Set on the template.</summary>
    public CUiButton? _plusButton;

    /// <summary>The object of the owning component; set by the component.</summary>
    public GameObject? _parentObject;

    private ICrashlytics? _crashlytics;
    private GameObject? _plusButtonGraphics;
    private bool _destroyedLogged;

    /// <summary>Receives the crash reporter.</summary>
    [Inject]
    public void InjectCrashlytics(ICrashlytics crashlytics) => _crashlytics = crashlytics;

    /// <summary>Finds the plus button's graphics: its first child object.</summary>
    public void Construct()
    {
        var buttonTransform = _plusButton?.GameObject.Transform;
        _plusButtonGraphics = buttonTransform is { ChildCount: > 0 } ? buttonTransform.GetChild(0).GameObject : null;
    }

    /// <inheritdoc />
    public override void SetValue(IOwnedValueEntity value)
    {
        if (value is not CLiveOwnedValueEntity lives)
        {
            base.SetValue(value);
            return;
        }

        if (!CheckOwner())
            return;

        // While infinite lives cover the count, the refill look would be drawn and at once taken back every frame:
        // it is drawn only when they do not, or the moment they end.
        var covered = InfinityBindValue is not null;
        if (!covered)
            ShowRefill(lives.GetTimeToNextRefill());
        base.SetValue(value);
        if (covered && InfinityBindValue is null)
            ShowRefill(lives.GetTimeToNextRefill());
    }

    /// <inheritdoc />
    public override void SetExpirable(CExpirableOwnedValueEntity expirable)
    {
        if (!CheckOwner())
            return;

        base.SetExpirable(expirable);
        Required(_fullText, "full label").SetColor(TransparentBlack, setAlpha: true);
        Required(_countdownText, "countdown text").Clear();
        _plusButtonGraphics?.SetActiveObject(false);
    }

    private void ShowRefill(long? timeToNextRefill)
    {
        var full = Required(_fullText, "full label");
        var countdown = Required(_countdownText, "countdown text");
        if (timeToNextRefill is { } milliseconds)
        {
            full.SetColor(TransparentBlack, setAlpha: true);
            countdown.SetTimeWithMonoSpace(milliseconds / 1000, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);
            _plusButtonGraphics?.SetActiveObject(true);
        }
        else
        {
            full.SetColor(Color.White, setAlpha: true);
            countdown.Clear();
            _plusButtonGraphics?.SetActiveObject(false);
        }
    }

    /// <summary>
    /// False once the owning object is gone: the first time it logs one crash-report line and unbinds, so nothing is
    /// ever written into the destroyed texts.
    /// </summary>
    private bool CheckOwner()
    {
        if (_parentObject is not { IsDestroyed: true })
            return true;

        if (!_destroyedLogged)
        {
            _destroyedLogged = true;
            _crashlytics?.Log(DestroyedWhileBoundMessage);
        }

        Unbind();
        return false;
    }
}
