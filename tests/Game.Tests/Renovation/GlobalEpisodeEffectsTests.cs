/*
 * Checks the shake animations and the global sounds of the renovation scene. Each test builds its
 * own TovarnScene and either sends play signals on its bus or calls Play on the two components it
 * finds from the installer's object. Results are read from the animator's clip state and from
 * scene.Audio, which lists the requested sounds in order.
 */
using Application.Renovation;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Game.Tests.Renovation;

public sealed class GlobalEpisodeEffectsTests
{
    private static CAudioClip Clip() => new();

    [Fact]
    public void A_shake_restarts_its_clip_from_the_beginning_and_stops_the_one_playing()
    {
        var scene = new TovarnScene();
        var shakes = scene.Installer.GameObject.GetComponentInChildren<CGlobalEpisodeAnimations>()!;
        var player = shakes._animator!;

        scene.Bus.Send(new CPlayGlobalAnimationSignal(EGlobalEpisodeAnimationId.ShakeL));
        // Twelve frames of 1/60 s make 0.2 s, so the clip is past 0.1 s and a restart shows as a
        // drop to 0.
        scene.Step(12);
        Assert.True(player["ShakeL"]!.Time > 0.1f);
        scene.Bus.Send(new CPlayGlobalAnimationSignal(EGlobalEpisodeAnimationId.ShakeL));
        // No frame is stepped after the second signal, so the rewind has to happen inside Send.
        Assert.Equal(0f, player["ShakeL"]!.Time);
        scene.Bus.Send(new CPlayGlobalAnimationSignal(EGlobalEpisodeAnimationId.ShakeTop_WithMotor));

        Assert.False(player.IsPlaying("ShakeL"));
        Assert.True(player.IsPlaying("ShakeTop_WithMotor"));
        // 120 frames are 2 s, after which the shake must have left no offset on the transform.
        scene.Step(120);
        Assert.Equal(System.Numerics.Vector3.Zero, shakes.Transform.LocalPosition);
    }

    [Fact]
    public void Every_shake_id_has_its_clip_and_the_same_sound_twice_plays_two_one_shots()
    {
        var sound = Clip();
        var scene = new TovarnScene(sounds: [new CGlobalEpisodeAudioClips.CGlobalAudioClip(EGlobalEpisodeAudioClipId.CraneLift, sound)]);
        // The loop asserts nothing itself; an id without a clip shows up as an exception coming
        // out of Send.
        foreach (var id in Enum.GetValues<EGlobalEpisodeAnimationId>().Where(i => i != EGlobalEpisodeAnimationId.None))
            scene.Bus.Send(new CPlayGlobalAnimationSignal(id));

        scene.Bus.Send(new CPlayGlobalAudioClipSignal(EGlobalEpisodeAudioClipId.CraneLift));
        scene.Bus.Send(new CPlayGlobalAudioClipSignal(EGlobalEpisodeAudioClipId.CraneLift));

        Assert.Equal([(sound, false), (sound, false)], scene.Audio.Played.Select(p => ((CAudioClip)p.Clip, p.Loop)));
    }

    [Fact]
    public void An_inactive_player_ignores_requests_even_for_ids_it_lacks()
    {
        var scene = new TovarnScene();
        var sounds = scene.Installer.GameObject.GetComponent<CGlobalEpisodeAudioClips>()!;
        var shakes = scene.Installer.GameObject.GetComponentInChildren<CGlobalEpisodeAnimations>()!;
        // The sounds sit on the installer's own object, and the shakes are searched from there
        // downwards, so this one call makes both inactive.
        sounds.GameObject.SetActive(false);

        // The scene was built with no sounds, so Polish has no clip, and None has no shake. On
        // active players such ids throw, as the next test shows.
        sounds.Play(EGlobalEpisodeAudioClipId.Polish);
        shakes.Play(EGlobalEpisodeAnimationId.None);

        Assert.Empty(scene.Audio.Played);
    }

    [Fact]
    public void A_missing_or_doubled_id_is_a_configuration_error()
    {
        var scene = new TovarnScene(sounds:
        [
            new CGlobalEpisodeAudioClips.CGlobalAudioClip(EGlobalEpisodeAudioClipId.Polish, Clip()),
            new CGlobalEpisodeAudioClips.CGlobalAudioClip(EGlobalEpisodeAudioClipId.Polish, Clip()),
        ]);
        var sounds = scene.Installer.GameObject.GetComponent<CGlobalEpisodeAudioClips>()!;
        var shakes = scene.Installer.GameObject.GetComponentInChildren<CGlobalEpisodeAnimations>()!;

        Assert.Throws<InvalidOperationException>(() => sounds.Play(EGlobalEpisodeAudioClipId.Polish));
        Assert.Throws<InvalidOperationException>(() => sounds.Play(EGlobalEpisodeAudioClipId.Hydraulics));
        Assert.Throws<InvalidOperationException>(() => shakes.Play(EGlobalEpisodeAnimationId.None));
        Assert.Empty(scene.Audio.Played);
    }
}
