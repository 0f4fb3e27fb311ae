using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>Plays the sound of the panel sweep.</summary>
public sealed class CClearAllSlotsAudioHandler : Behaviour
{
    public IAudioClip? _clearAllSlotsAudioClip;
    private IAudioManager? _audioManager;

    /// <summary>Takes the audio manager; without one the sweep is silent.</summary>
    [Inject]
    public void Inject([Inject(Optional = true)] IAudioManager? audioManager) => _audioManager = audioManager;

    /// <summary>Plays the sweep sound once as a 2D sound; without a clip nothing plays.</summary>
    public void PlayClearAllSlotsAudioClip()
    {
        if (_clearAllSlotsAudioClip is { } clip)
        {
            _audioManager?.PlaySound2D(clip, loop: false);
        }
    }
}
