using Application.TripleMatch.Level;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.EndToEnd.Client;

public sealed class PlaySceneSoundTests
{
    [Fact]
    public void The_first_tap_on_the_level_plays_the_shared_bundles_item_click_without_an_audio_device()
    {
        var pump = new TestFramePump();
        using var binding = new BackendLoopBinding(pump.Loop, ClientBackends.CreateHeadless(), new PlayScene(), null, null);
        CTripleMatchSoundHandler? handler = null;
        string? Playing()
        {
            handler ??= binding.World.FindObjectOfType<CTripleMatchSoundHandler>();
            return handler?._audioHandle?.RunningSounds is { Count: > 0 } sounds ? sounds[0].Source.Clip?.Name : null;
        }

        // The scripted mouse clicks once the bundles are loaded and the heap is settled; nothing plays before.
        pump.StepUntil(() => Playing() is not null, TimeSpan.FromSeconds(60));

        Assert.Equal("ItemClick", Playing());
        // Every sound of the level is found in the shared bundle by its name.
        var clips = typeof(CTripleMatchSoundHandler).GetFields().Where(f => f.FieldType == typeof(IAudioClip)).ToList();
        Assert.Equal(11, clips.Count);
        Assert.All(clips, f => Assert.True(f.GetValue(handler) is not null, $"{f.Name} is not set"));
        Assert.NotNull(binding.World.FindObjectOfType<CClearAllSlotsAudioHandler>()!._clearAllSlotsAudioClip);
    }
}
