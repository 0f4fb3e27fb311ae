/*
 * Builds the renovation scene for tests, with recorders or simple substitutes for the audio,
 * funnel, dialogues, loader and mode manager. The constructor fills a project container, registers
 * and loads the scene, pumps one frame, and then takes the installer, the scene's container and
 * its bus from the result. Tests send signals on Bus, advance time with Step and read the
 * recorders or the exposed components. All bindings must be in place before the scene is loaded,
 * so what a test wants to replace is passed to the constructor.
 */
using Application.BaseConfigs;
using Application.Cameras;
using Application.GameModeData;
using Application.GameModes;
using Application.Loading;
using Application.Renovation;
using Application.User;
using Game.Tests.Audio;
using Infrastructure.ZelkorFramework;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Testing;
using Game.Tests.GoodsSort;
using Selk.Game.Tests.ServerRoad;

namespace Game.Tests.Renovation;

/// <summary>The renovation scene built and loaded over a small project container, stepped on a fake clock.</summary>
internal sealed class TovarnScene
{
    public const float Frame = 1f / 60f;

    public TovarnScene(IGameLoader? loader = null, CUserProvider? users = null, IGameModeManager? modes = null, IReadOnlyList<CGlobalEpisodeAudioClips.CGlobalAudioClip>? sounds = null)
    {
        // Property initializers run before this body, so Configs, Pump, RootBus and the recorders
        // already exist here.
        Configs.Construct();
        (World, var project) = Game.Tests.Support.FrameworkWorld.Start(Pump);
        project.BindInstance(RootBus);
        project.BindInstance<IEventBus>(RootBus);
        project.BindInstance<ICtsProvider>(Cts);
        project.BindInstance<ILogger>(new RecordingLogger());
        project.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
        project.BindInstance(Configs);
        project.BindInstance(users ?? new CUserProvider());
        // Without a mode manager from the caller, the current mode is the renovation's own data.
        project.BindInstance(modes ?? new FixedMode(new CTovarnGameModeData()));
        project.BindInstance(loader ?? new RecordingGameLoader());
        project.BindInstance<ISecondEpisodeUserExperienceFunnel>(Funnel);
        project.BindInstance<IDialogueQueue>(Dialogues);
        project.BindInstance<IAudioManager>(Audio);
        project.BindInstance(new GameObject("EventSystem").AddComponent<CEventSystem>());
        Orbits = new GameObject("CameraOrbits").AddComponent<CCameraOrbits>();
        Orbits.Construct();
        project.BindInstance(Orbits);

        var config = Configs.Scenes.GetConfig(ESceneId.Renovation)!;
        // The builder is registered under the configured scene name, which the load on the next
        // line uses to find it.
        World.Scenes.Register(config.SceneName, _ => CTovarnSceneBuilder.Build(sounds ?? []));
        World.Scenes.LoadScene(config.SceneName, LoadSceneMode.Additive);
        // The frame is pumped before the scene is searched, so that work the load leaves for the
        // next frame has been done.
        Pump.Step();
        // Single demands exactly one root object with an installer; none or two make the
        // constructor throw.
        Installer = World.Scenes.GetSceneByName(config.SceneName)!.GetRootGameObjects().Select(r => r.GetComponent<CTovarnInstaller>()).Single(i => i is not null)!;
        Container = Installer.GameObject.GetComponent<SceneContext>()!.Container;
        // Taken from the scene's container and not from RootBus, so tests send on the bus that the
        // scene's own bindings give.
        Bus = Container.Resolve<IEventBus>();
    }

    public TestFramePump Pump { get; } = new(Frame);

    public World World { get; }

    public CResourceConfigs Configs { get; } = CResourceConfigsContent.Create();

    public CRootEventBus RootBus { get; } = new();

    public TestLevelCts Cts { get; } = new();

    public RecordingFunnel Funnel { get; } = new();

    public SwitchableDialogueQueue Dialogues { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public CCameraOrbits Orbits { get; }

    public CTovarnInstaller Installer { get; }

    public DiContainer Container { get; }

    public IEventBus Bus { get; }

    public CCameraRotator Rotator => Installer._cameraRotator!;

    public CRenovationCamera Camera => Installer._camera!;

    public Transform OrbitRoot => Rotator._orbitRoot!;

    /// <summary>
    /// Each frame is 1/60 s, so Step(12) advances the clock by 0.2 s.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Pump.Step();
    }

    /// <summary>Records the funnel steps sent.</summary>
    internal sealed class RecordingFunnel : ISecondEpisodeUserExperienceFunnel
    {
        public List<ESecondEpisodeUserExperience> Steps { get; } = [];

        public void Send(ESecondEpisodeUserExperience step) => Steps.Add(step);
    }

    /// <summary>A dialogue queue whose switch the test sets.</summary>
    internal sealed class SwitchableDialogueQueue : IDialogueQueue
    {
        public bool CanShowDialogues { get; set; }
    }

    /// <summary>Records the sounds played.</summary>
    internal sealed class RecordingAudio : QuietAudioManager
    {
        public List<(IAudioClip Clip, bool Loop)> Played { get; } = [];

        public override SRunningSound PlaySound2D(IAudioClip clip, bool loop)
        {
            // Only the request is recorded; the caller gets a default SRunningSound, as no sound
            // is started.
            Played.Add((clip, loop));
            return default;
        }
    }

    /// <summary>A game-mode manager with one fixed mode.</summary>
    internal sealed class FixedMode(IGameModeData data) : IGameModeManager
    {
        public IGameModeData CurrentGameModeData { get; set; } = data;

        /// <summary>
        /// The cast throws InvalidCastException when the fixed data is not of the requested type.
        /// </summary>
        public T GetGameModeData<T>()
            where T : IGameModeData => (T)CurrentGameModeData;
    }
}
