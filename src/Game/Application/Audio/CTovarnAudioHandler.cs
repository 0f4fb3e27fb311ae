using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.Audio;

/// <summary>Plays the renovation scene's short event jingles from an authored list, for menus that hold no sounds of their own.</summary>
public sealed partial class CTovarnAudioHandler : Behaviour, IZelkorFrameworkComponent
{
    /// <summary>The sounds by id; of two entries with one id the first is played.</summary>
    public CSound[] _sounds = [];

    private IAudioManager? _audioManager;
    private ILogger? _logger;

    [Inject]
    public void Inject(IAudioManager audioManager, ILogger logger)
    {
        _audioManager = audioManager;
        _logger = logger;
    }

    /// <summary>Plays the sound once, without position; a sound without an entry or a clip is logged and not played.</summary>
    public void PlaySound(ETovarnSound sound)
    {
        var clip = FindClip(sound);
        if (clip is null)
        {
            Logger.LogError($"No sound clip found for {sound}");
            return;
        }

        AudioManager.PlaySound2D(clip, false);
    }

    private IAudioManager AudioManager => _audioManager ?? throw NotInjected();

    private ILogger Logger => _logger ?? throw NotInjected();

    private CAudioClip? FindClip(ETovarnSound sound)
    {
        foreach (var entry in _sounds)
        {
            if (entry is not null && entry._soundId == sound)
            {
                return entry._audioClip;
            }
        }

        return null;
    }

    private InvalidOperationException NotInjected() => new($"{nameof(CTovarnAudioHandler)} was used before it was injected.");
}
