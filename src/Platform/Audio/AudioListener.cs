using Selk.Platform.Scenes;

namespace Selk.Platform.Audio;

/// <summary>The ears of the current world: one volume over everything heard.</summary>
public static class AudioListener
{
    /// <summary>The current world's listener volume, 0 (mute) to 1.</summary>
    public static float Volume
    {
        get => World.RequireCurrent().Audio.ListenerVolume;
        set => World.RequireCurrent().Audio.ListenerVolume = value;
    }
}
