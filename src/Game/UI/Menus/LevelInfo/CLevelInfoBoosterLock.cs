using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;
using UI.FeatureLocking;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>
/// The lock over a pre-booster button: locked, it shows the padlock and "General.Level" with the unlock level,
/// greys the button's images and hides what only an unlocked button shows. The unlock animation greys a copy of the
/// material from 1 to 0 in 0.6 s and fades the level out in 0.4 s while the padlock opens, then unlocks.
/// </summary>
public sealed class CLevelInfoBoosterLock : Behaviour, IConstructable
{
    /// <summary>The key of the unlock level's text.</summary>
    public const string LevelKey = "General.Level";

    /// <summary>The material property the grey copy fades.</summary>
    public const string EffectAmountProperty = "_EffectAmount";

    /// <summary>Seconds of the grey copy's fade.</summary>
    public const float GreyFadeSeconds = 0.6f;

    /// <summary>Seconds of the unlock level's fade.</summary>
    public const float InfoFadeSeconds = 0.4f;

    /// <summary>The shader property id of <see cref="EffectAmountProperty"/>.</summary>
    public static readonly int EffectId = Shader.PropertyToID(EffectAmountProperty);

    /// <summary>The images greyed while locked. Set on the template.</summary>
    public Image[] _imagesToGrayscale = [];

    /// <summary>The grey look. Set on the template or by the button.</summary>
    public Material? _grayscaleMaterial;

    /// <summary>The padlock. Set on the template.</summary>
    public CUiAnimatedLock? _animatedLock;

    /// <summary>The unlock level's group. Set on the template.</summary>
    public CUiComponentCanvasGroup? _unlockLevelInfo;

    /// <summary>The unlock level. Set on the template.</summary>
    public CUiComponentText? _unlockLevelText;

    /// <summary>Objects shown only when unlocked. Set on the template.</summary>
    public GameObject[] _objectsTiDisable = [];

    private ITranslation? _translation;
    private ICtsProvider? _ctsProvider;

    /// <summary>Whether the lock shows now.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>Receives the texts and the game's cancellation.</summary>
    [Inject]
    public void Inject(ITranslation translation, ICtsProvider ctsProvider)
    {
        _translation = translation;
        _ctsProvider = ctsProvider;
    }

    /// <inheritdoc />
    public void Construct()
    {
    }

    /// <summary>Shows the lock with <paramref name="level"/>.</summary>
    public void SetLocked(int level)
    {
        IsLocked = true;
        _animatedLock?.GameObject.SetActive(true);
        _unlockLevelInfo?.SetAlpha(1f);
        _unlockLevelText?.SetValue(_translation?.GetText(LevelKey, level) ?? level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetMaterial(_grayscaleMaterial);
        foreach (var obj in _objectsTiDisable)
            obj.SetActive(false);
    }

    /// <summary>Hides the lock.</summary>
    public void SetUnlocked()
    {
        IsLocked = false;
        _animatedLock?.GameObject.SetActive(false);
        _unlockLevelInfo?.SetAlpha(0f);
        SetMaterial(null);
        foreach (var obj in _objectsTiDisable)
            obj.SetActive(true);
    }

    /// <summary>Plays the unlock from the lock of <paramref name="level"/>, not awaited.</summary>
    public void AnimateUnlock(int level) => AnimateUnlockAsync(level).Forget();

    private async ValueTask AnimateUnlockAsync(int level)
    {
        SetLocked(level);
        Material? copy = null;
        if (_grayscaleMaterial is not null)
        {
            copy = new Material(_grayscaleMaterial);
            copy.SetFloat(EffectId, 1f);
            SetMaterial(copy);
        }

        _animatedLock?.PlayUnlockAnimation();
        if (_unlockLevelInfo is not null)
        {
            var info = _unlockLevelInfo;
            _ = Tweens.To(() => info.Alpha, info.SetAlpha, 0f, InfoFadeSeconds);
        }

        if (copy is not null)
            _ = copy.TweenFloat(0f, EffectId, GreyFadeSeconds);
        var token = _ctsProvider?.Token ?? CancellationToken.None;
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(_animatedLock?.AnimationDuration ?? 0f, false, FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        SetUnlocked();
    }

    private void SetMaterial(Material? material)
    {
        foreach (var image in _imagesToGrayscale)
            image.Material = material;
    }
}
