using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>The spawn and despawn sounds of the renovation HUD's task and new-episode cards, each played once in 2D.</summary>
public sealed class CPopupAudioHandler : Behaviour
{
    private IAudioManager? _audioManager;

    /// <summary>A task card appears. Set on the template.</summary>
    public IAudioClip? TaskSpawnClip { get; set; }

    /// <summary>A task card leaves. Set on the template.</summary>
    public IAudioClip? TaskDespawnClip { get; set; }

    /// <summary>The new-episode card appears. Set on the template.</summary>
    public IAudioClip? EpisodeSpawnClip { get; set; }

    /// <summary>The new-episode card leaves. Set on the template.</summary>
    public IAudioClip? EpisodeDespawnClip { get; set; }

    /// <summary>Receives the audio manager.</summary>
    [Inject]
    public void Inject(IAudioManager audioManager) => _audioManager = audioManager;

    /// <summary>Plays the task card's spawn sound.</summary>
    public void PlayRestoreTaskSpawn() => Play(TaskSpawnClip);

    /// <summary>Plays the task card's despawn sound.</summary>
    public void PlayRestoreTaskDespawn() => Play(TaskDespawnClip);

    /// <summary>Plays the new-episode card's spawn sound.</summary>
    public void PlayNewEpisodeTaskSpawn() => Play(EpisodeSpawnClip);

    /// <summary>Plays the new-episode card's despawn sound.</summary>
    public void PlayNewEpisodeTaskDespawn() => Play(EpisodeDespawnClip);

    private void Play(IAudioClip? clip)
    {
        if (clip is not null)
            _audioManager?.PlaySound2D(clip, false);
    }
}
