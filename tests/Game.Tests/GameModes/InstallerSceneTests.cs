/*
 * Installs scene bindings into a child container and checks what a scene gets from its parent and
 * what it gets of its own: cancellation provider, event bus and cleanup. The Fixture holds the
 * project container with the shared root bus, game provider, framework and manager, and Install
 * adds a scene container under it. The last two tests stand apart and check layer numbers with
 * their masks, and the linked dialogue cancellation sources.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Objects;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Game.Tests.GameModes;

public sealed class InstallerSceneTests
{
    /// <summary>
    /// Adds nothing to CInstallerScene, so the tests exercise the base class's own bindings.
    /// </summary>
    private sealed class ModeInstaller : CInstallerScene
    {
    }

    private sealed class Fixture
    {
        public Fixture()
        {
            // A world with a blank scene is set up before Install creates its game object.
            new World(Pump.Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
            Project.BindInstance(Root);
            Project.BindInstance<ICtsProvider>(GameCts);
            Project.BindInstance<IFrameworkComponentProcessor>(Framework);
            Project.BindInstance<IGameModeManager>(Manager);
        }

        public TestFramePump Pump { get; } = new();

        public DiContainer Project { get; } = new();

        public CRootEventBus Root { get; } = new();

        public ManualCtsProvider GameCts { get; } = new();

        public ImmediateFramework Framework { get; } = new();

        /// <summary>
        /// This manager listens on a bus of its own, not on Root, and is not initialized, so
        /// signals sent on Root cannot change its current data; a test that needs a mode sets it by
        /// hand.
        /// </summary>
        public CGameModeManager Manager { get; } = new(new CUserProvider(), new CRootEventBus(), new FakeServerTime());

        public (ModeInstaller Installer, DiContainer Scene) Install(bool gameModeScene)
        {
            var installer = new GameObject("installer").AddComponent<ModeInstaller>();
            // The flag must be set before InstallBindings, which chooses the bindings by it.
            installer.IsGameModeScene = gameModeScene;
            var scene = new DiContainer(Project, "Scene");
            installer.InstallBindings(scene);
            return (installer, scene);
        }
    }

    [Fact]
    public void An_unmarked_scene_gets_the_parent_provider_and_a_marked_one_a_mode_provider_on_its_own_bus()
    {
        var f = new Fixture();
        var (_, plain) = f.Install(gameModeScene: false);
        var (_, mode) = f.Install(gameModeScene: true);

        Assert.Same(f.GameCts, plain.Resolve<ICtsProvider>());
        Assert.IsType<CGameModeCts>(mode.Resolve<ICtsProvider>());
        Assert.Same(mode.Resolve<ICtsProvider>(), mode.Resolve<ICtsProvider>());
        Assert.IsType<CChildEventBus>(mode.Resolve<IEventBus>());
        // Both scenes attached a child bus to the root, so the unmarked one has its own bus as
        // well and differs just in its cancellation provider.
        Assert.Equal(2, f.Root.ChildBuses.Count);

        // A game reset (the parent token) ends the mode token too.
        var token = mode.Resolve<ICtsProvider>().Token;
        f.GameCts.Reset();
        Assert.True(token.IsCancellationRequested);
    }

    [Fact]
    public void Play_again_renews_the_mode_token_twice_and_a_cancellation_callback_reads_a_live_token()
    {
        var f = new Fixture();
        var (_, scene) = f.Install(gameModeScene: true);
        var cts = scene.Resolve<ICtsProvider>();
        var level = GameModeDataFixture.TripleMatch();
        f.Manager.CurrentGameModeData = level;
        var first = cts.Token;
        var seenInCallback = new List<bool>();
        // The callback runs while the first token is being cancelled and reads the provider again.
        // Seeing false proves the replacement is in place before the old token is cancelled, so
        // work restarted from a callback does not begin with a dead token.
        first.Register(() => seenInCallback.Add(cts.Token.IsCancellationRequested));

        // Each deactivation of the current level cancels the token in use and supplies a new one:
        // first and second end cancelled, third stays live.
        f.Root.Send(new CGameModeDeactivatedSignal(level));
        var second = cts.Token;
        f.Root.Send(new CGameModeDeactivatedSignal(level));
        var third = cts.Token;

        Assert.True(first.IsCancellationRequested);
        Assert.True(second.IsCancellationRequested);
        Assert.False(third.IsCancellationRequested);
        Assert.Equal([false], seenInCallback);

        // Another mode's deactivation leaves the token alone.
        f.Root.Send(new CGameModeDeactivatedSignal(new CNullGameMode()));
        Assert.False(cts.Token.IsCancellationRequested);
        Assert.Equal(third, cts.Token);
    }

    [Fact]
    public void Destroying_the_scene_empties_its_bus_and_detaches_it_from_the_root()
    {
        var f = new Fixture();
        var (installer, scene) = f.Install(gameModeScene: true);
        var bus = scene.Resolve<IEventBus>();
        var heard = 0;
        bus.Subscribe<CLoadNextLevelSignal>(_ => heard++);

        EngineObject.Destroy(installer.GameObject);
        // One step of the loop lets the destruction take effect before the root sends its signal.
        f.Pump.Step();
        f.Root.Send(new CLoadNextLevelSignal());

        Assert.Equal(0, heard);
        Assert.Empty(f.Root.ChildBuses);
    }

    [Fact]
    public void Named_layers_resolve_to_their_numbers_and_an_unknown_layer_masks_bit_31()
    {
        Assert.Equal(Layers.SelectableItem, CObjectLayer.SelectableItem);
        Assert.Equal(1 << Layers.SelectableItem, CObjectLayerMask.SelectableItems);
        Assert.Equal("WorldSpaceUi", CObjectLayer.GetLayerName(CObjectLayer.WorldSpaceUi));
        Assert.Equal(-1, Layers.NameToLayer("NoSuchLayer"));
        // C# uses the low five bits of an int shift count, so 1 << -1 is 1 << 31, which is
        // int.MinValue. An unknown layer therefore gives bit 31 and not an empty mask.
        Assert.Equal(int.MinValue, CObjectLayerMask.MaskOf(-1));
    }

    [Fact]
    public void Cancelling_either_dialogue_source_cancels_the_combined_one()
    {
        // Two separate objects are used so that each source is shown to cancel the combined one
        // without help from the other.
        var user = new Application.Dialogue.CDialogueCancellationTokenSource(new CancellationTokenSource(), new CancellationTokenSource());
        var app = new Application.Dialogue.CDialogueCancellationTokenSource(new CancellationTokenSource(), new CancellationTokenSource());

        user.UserCancellationTokenSource.Cancel();
        app.ApplicationCancellationTokenSource.Cancel();

        Assert.True(user.CombinedCancellationTokenSource.IsCancellationRequested);
        Assert.True(app.CombinedCancellationTokenSource.IsCancellationRequested);
    }
}
