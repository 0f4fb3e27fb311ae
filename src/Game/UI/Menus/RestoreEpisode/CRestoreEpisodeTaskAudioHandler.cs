using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>The sound a restore-episode card plays when it shows its task as done.</summary>
public sealed class CRestoreEpisodeTaskAudioHandler : Behaviour, IZelkorFrameworkComponent
{
    private IAudioManager? _audioManager;

    /// <summary>The sound. Set on the template; none plays nothing.</summary>
    public IAudioClip? CompleteAudioClip { get; set; }

    /// <summary>Receives the audio manager.</summary>
    [Inject]
    public void Inject(IAudioManager audioManager) => _audioManager = audioManager;

    /// <summary>Plays the sound once, without position.</summary>
    public void PlayCompleteSound()
    {
        if (CompleteAudioClip is { } clip)
            _audioManager?.PlaySound2D(clip, false);
    }
}
