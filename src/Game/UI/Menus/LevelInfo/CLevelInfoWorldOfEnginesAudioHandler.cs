using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Menus.LevelInfo;

/// <summary>The win-streak panel's slider sound.</summary>
public sealed class CLevelInfoWorldOfEnginesAudioHandler : Behaviour, IZelkorFrameworkComponent
{
    /// <summary>The slider sound. Set on the template.</summary>
    public IAudioClip? _sliderAudioClip;

    private IAudioManager? _audioManager;

    /// <summary>Receives the audio manager.</summary>
    [Inject]
    public void Inject(IAudioManager audioManager) => _audioManager = audioManager;

    /// <summary>Plays the slider sound once.</summary>
    public void PlaySliderSound()
    {
        if (_sliderAudioClip is not null)
            _audioManager?.PlaySound2D(_sliderAudioClip, false);
    }
}
