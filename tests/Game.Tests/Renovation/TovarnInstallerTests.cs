/*
 * Checks what the renovation installer sets up in a freshly loaded scene. One test sends the first
 * load signal before resolving anything itself and then compares resolved objects with those the
 * scene exposes. The other sends the gate and pedestal signals and reads the active state of the
 * objects they control.
 */
using Application.Cameras;
using Application.GameModeData;
using Application.Renovation;
using Application.Signals;
using Application.Tutorial;
using Game.Tests.User;
using ServerData.Configs.Episodes;
using ZelkorEngine;

namespace Game.Tests.Renovation;

public sealed class TovarnInstallerTests
{
    [Fact]
    public void The_eager_bindings_are_made_and_listening_before_the_first_load_signal()
    {
        var users = new UserHarness();
        users.Build();
        var scene = new TovarnScene(users: users.Provider);
        var spawned = new List<EEpisodeId>();
        scene.Bus.Subscribe<CSpawnEpisodeSignal>(s => spawned.Add(s.EpisodeId));

        scene.Bus.Send(new CGameModeLoadedSignal(new CTovarnGameModeData()));

        // One spawn shows that the game mode was already subscribed, although this test had not
        // resolved it yet.
        Assert.Single(spawned);
        Assert.Same(scene.Camera, scene.Container.Resolve<ICameraProvider>());
        Assert.Same(scene.Rotator, scene.Container.Resolve<CCameraRotator>());
        Assert.Same(scene.Container.Resolve<CRenovationGameMode>(), scene.Container.Resolve<CRenovationGameMode>());
        Assert.IsType<CTutorialTargetsFactory>(scene.Container.Resolve<ITutorialTargetsFactory>());
    }

    [Fact]
    public void The_gate_and_the_pedestal_follow_their_own_signals()
    {
        var scene = new TovarnScene();
        var handler = scene.Installer.GameObject.GetComponent<CTovarnSignalHandler>()!;

        scene.Bus.Send(new CSetActiveGateSignal(false));
        // Sending the same value twice shows that the signal sets the state and does not toggle
        // it.
        scene.Bus.Send(new CSetActiveGateSignal(false));
        Assert.False(handler._game!.ActiveSelf);
        Assert.True(handler._episodePedestal!.ActiveSelf);

        scene.Bus.Send(new CSetActiveEpisodePedestalSignal(false));
        scene.Bus.Send(new CSetActiveGateSignal(true));
        Assert.True(handler._game.ActiveSelf);
        Assert.False(handler._episodePedestal.ActiveSelf);
        // With the pedestal off, the spawn point is still active in the hierarchy, so switching
        // the pedestal does not hide the episode.
        Assert.True(scene.Installer.episodeSpawnPoint!.GameObject.ActiveInHierarchy, "the episode does not stand on the pedestal's object");
    }
}
