using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.FeatureLocking;

/// <summary>
/// The padlock: its clip opens it (the first frame is the closed padlock), and a tap on a locked feature shakes it
/// (frequency 35, 0.5 s, 10°) with the locked sound, a newer tap cutting off the older shake and sound.
/// </summary>
public sealed class CUiAnimatedLock : Behaviour, IConstructable, IInitializable
{
    /// <summary>The shake's frequency.</summary>
    public const float ShakeFrequency = 35f;

    /// <summary>The shake's length in seconds of game time.</summary>
    public const float ShakeDuration = 0.5f;

    /// <summary>The shake's amplitude in degrees.</summary>
    public const float ShakeAmplitude = 10f;

    private IAudioManager _audioManager = null!;
    private ICtsProvider _ctsProvider = null!;
    private ClipPlayer? _animation;
    private CancellationTokenSource? _cts;
    private SRunningSound _runningSound;

    /// <summary>The locked sound. Set on the template.</summary>
    public CAudioClip? AudioClip { get; set; }

    /// <summary>The player of the unlock clip, found below the icon.</summary>
    public ClipPlayer? Animation => _animation;

    /// <summary>The length in seconds of the unlock clip.</summary>
    public float AnimationDuration => _animation?.Clip?.Length ?? 0f;

    /// <summary>Receives the audio manager and the game's cancellation provider.</summary>
    [Inject]
    public void Inject(IAudioManager audioManager, ICtsProvider ctsProvider)
    {
        _audioManager = audioManager;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Finds the clip player below the icon.</summary>
    public void Construct() => _animation = GetComponentInChildren<ClipPlayer>(true);

    /// <summary>Stops the player; the icon keeps its frame.</summary>
    public void Initialize() => SetAnimationEnabled(false);

    /// <summary>Plays the unlock clip, not awaited.</summary>
    public void PlayUnlockAnimation() => PlayUnlockAnimationAsync(_ctsProvider.Token).Forget();

    /// <summary>Plays the unlock clip and waits its length and 0.1 s of game time.</summary>
    public async ValueTask PlayUnlockAnimationAsync(CancellationToken cancellationToken)
    {
        if (_animation is null)
            return;
        SetAnimationEnabled(true);
        _animation.Play();
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(AnimationDuration + 0.1f, false, FrameTiming.Update, cancellationToken);
        }
        finally
        {
            SetAnimationEnabled(false);
        }
    }

    /// <summary>Shows the closed padlock: the clip's first frame.</summary>
    public void Rewind()
    {
        if (_animation?.Clip is not { } clip)
            return;
        SetAnimationEnabled(true);
        _animation.Play();
        foreach (var state in _animation.States)
        {
            if (state.Clip == clip)
                state.Time = 0f;
        }

        _animation.Sample();
        _animation.Stop();
        SetAnimationEnabled(false);
    }

    /// <summary>Shakes the padlock and plays the locked sound, cutting off the previous ones.</summary>
    public void PlayLockedAnimation()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = _ctsProvider.GetNewLinkedCts();
        Shake(_cts.Token).Forget();
        PlayLockedSound();
    }

    private void PlayLockedSound()
    {
        if (_runningSound.Guid != Guid.Empty)
            _audioManager.Stop(_runningSound.Guid);
        if (AudioClip is not null)
            _runningSound = _audioManager.PlaySound2D(AudioClip, false);
    }

    private async ValueTask Shake(CancellationToken token)
    {
        var time = 0f;
        while (time < ShakeDuration)
        {
            time += GameObject.World.Time.DeltaTime;
            var damping = 1f - (time / ShakeDuration);
            Transform.LocalEulerAngles = new Vector3(
                damping * 0.2f * ShakeAmplitude * MathF.Sin(0.5f * ShakeFrequency * time),
                damping * 0.2f * ShakeAmplitude * MathF.Cos(0.5f * ShakeFrequency * time),
                damping * ShakeAmplitude * MathF.Sin(ShakeFrequency * time));
            try
            {
                await GameObject.World.Loop.Tasks.NextFrame(FrameTiming.Update, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }

        Transform.LocalEulerAngles = Vector3.Zero;
    }

    private void SetAnimationEnabled(bool enabled)
    {
        if (_animation is not null)
            _animation.Enabled = enabled;
    }
}
