using Application.TripleMatch;
using Application.TripleMatch.Level;
using Selk.Content.Building;
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Gives a loaded level scene its sounds from the shared bundle: the level's sound handler gets a 2D handle over
/// the audio manager and its clips, the sweep its clip. A sound the bundle lacks stays unset and so plays nothing.
/// </summary>
internal static class LevelSounds
{
    /// <summary>Wires the sounds of <paramref name="installer"/>'s scene to <paramref name="audio"/> and the clips of <paramref name="core"/>.</summary>
    public static void Attach(CTripleMatchInstaller installer, AssetBundle core, IAudioManager audio)
    {
        var handler = installer.GetComponentInChildren<CTripleMatchSoundHandler>()
            ?? throw new InvalidOperationException("the level scene has no sound handler");
        var handle = handler.GameObject.AddComponent<CAudioHandle>();
        var template = handler.GameObject.AddComponent<AudioSource>();
        template.SpatialBlend = 0f;
        handle.InternalInit(template, audio);
        handle.Construct();
        handler._audioHandle = handle;
        handler._itemClickAudioClip = Clip(core, "ItemClick");
        handler._specialItemClickAudioClip = Clip(core, "SpecialItemClick");
        handler._eventSpecialItemClickAudioClip = Clip(core, "EventSpecialItemClick");
        handler._specialItemClockAudioClip = Clip(core, "SpecialItemClock");
        handler._specialItemFlashAudioClip = Clip(core, "SpecialItemFlash");
        handler._boosterUndoAudioClip = Clip(core, "BoosterUndo");
        handler._boosterShuffleAudioClip = Clip(core, "BoosterShuffle");
        handler._boosterFreezeAudioClip = Clip(core, "BoosterFreeze");
        handler._lowTimeAudioClip = Clip(core, "LowTime");
        handler._gameFailAudioClip = Clip(core, "GameFail");
        handler._plusOneSlotAudioClip = Clip(core, "PlusOneSlot");
        if (installer.GetComponentInChildren<CClearAllSlotsAudioHandler>() is { } sweep)
        {
            sweep.Inject(audio);
            sweep._clearAllSlotsAudioClip = Clip(core, "ClearAll");
        }
    }

    // The bundle's clip as a one-clip sound at full volume and pitch; null when the bundle has no such sound.
    private static CAudioClip? Clip(AssetBundle core, string name)
    {
        if (core.LoadAsset<AudioClip>(SharedBundles.SoundPath(name)) is not { } clip)
        {
            return null;
        }

        var sound = new CAudioClip { _clips = [clip] };
        sound.OnEnable();
        return sound;
    }
}
