using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>The celebration of a won level: the particles, the confetti sound and, 0.35 s later unless the game resets, the fireworks.</summary>
public sealed class CWinParticles : Behaviour, IConstructable
{
    /// <summary>Seconds of game time from the confetti to the fireworks.</summary>
    public const float FireworksDelay = 0.35f;

    private IAudioManager _audioManager = null!;
    private ICtsProvider _ctsProvider = null!;
    private ParticleSystem? _winParticles;

    /// <summary>The first sound. Set on the template.</summary>
    public CAudioClip? Confetti { get; set; }

    /// <summary>The second sound. Set on the template.</summary>
    public CAudioClip? Fireworks { get; set; }

    /// <summary>Receives the audio manager and the game's cancellation provider.</summary>
    [Inject]
    public void Inject(IAudioManager audioManager, ICtsProvider ctsProvider)
    {
        _audioManager = audioManager;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Finds the particle system on its object.</summary>
    public void Construct() => _winParticles = GetComponent<ParticleSystem>();

    /// <summary>Shows the particles and starts the sounds.</summary>
    public void PlayParticles()
    {
        _winParticles?.GameObject.SetActiveObject(true);
        PlaySounds(_ctsProvider.Token).Forget();
    }

    /// <summary>Hides the particles; a sound already playing goes on.</summary>
    public void StopParticles() => _winParticles?.GameObject.SetActiveObject(false);

    private async ValueTask PlaySounds(CancellationToken token)
    {
        if (Confetti is not null)
            _audioManager.PlaySound2D(Confetti, false);
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(FireworksDelay, false, FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (Fireworks is not null)
            _audioManager.PlaySound2D(Fireworks, false);
    }
}
