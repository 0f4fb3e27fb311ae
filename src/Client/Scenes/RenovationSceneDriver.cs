/*
 * Drives the renovation showcase from setup to the end of one mouse drag. Begin creates the
 * scripted event system, the resource configs and the audio manager, and registers a project
 * template whose bindings hand those same instances to the game's code. Update then counts frames:
 * the first loads the renovation scene, and later ones write the position and button state that
 * the scripted event system turns into pointer input. Begin has to run before the first Update,
 * which reads the configs and the mouse without a null check.
 */
using System.Numerics;
using Application.BaseConfigs;
using Application.Cameras;
using Application.GameModeData;
using Application.GameModes;
using Application.Loading;
using Application.Renovation;
using Application.User;
using Infrastructure.ZelkorFramework;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Sets up a project with the renovation mode's neighbours, loads the renovation scene and moves the scripted mouse:
/// pressed at <see cref="RenovationScene.PressFrame"/>, dragged right, lifted at <see cref="RenovationScene.ReleaseFrame"/>.
/// </summary>
internal sealed class RenovationSceneDriver : Behaviour
{
    private static readonly Vector2 PressAt = new(300f, 300f);

    /// <summary>
    /// Bound below both as CRootEventBus and as IEventBus, so code resolving either type sends and
    /// subscribes on one bus.
    /// </summary>
    private readonly CRootEventBus _bus = new();
    private ScriptedMouseEventSystem? _mouse;
    private CResourceConfigs? _configs;
    private int _frame;

    /// <summary>Registers the project's bindings and the scene's builder.</summary>
    public void Begin(ClientSceneContext context)
    {
        var world = context.World;
        _mouse = new GameObject("EventSystem").AddComponent<ScriptedMouseEventSystem>();
        _configs = CResourceConfigsContent.Create();
        _configs.Construct();
        var audio = new GameObject("AudioManager").AddComponent<CAudioManager>();
        audio.Construct();
        // Non-null locals for the lambdas below to capture, instead of the nullable fields.
        var mouse = _mouse;
        var configs = _configs;
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            // Sits on the project root, so the instance bound below is created along with the root
            // that carries it.
            var orbits = root.AddComponent<CCameraOrbits>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                c.Bind<CRootEventBus>().FromInstance(_bus).AsSingle();
                c.Bind<IEventBus>().FromInstance(_bus).AsSingle();
                c.Bind<ICtsProvider>().FromInstance(new ShowcaseCtsProvider()).AsSingle();
                c.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
                c.Bind<IGameModeManager>().FromInstance(new ShowcaseGameModes(new CTovarnGameModeData())).AsSingle();
                c.Bind<IGameLoader>().FromInstance(new ShowcaseGameLoader()).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(configs).AsSingle();
                c.Bind<CUserProvider>().FromInstance(new CUserProvider()).AsSingle();
                c.Bind<CEventSystem>().FromInstance(mouse).AsSingle();
                c.Bind<CCameraOrbits>().FromInstance(orbits).AsSingle();
                c.Bind<ISecondEpisodeUserExperienceFunnel>().FromInstance(new ShowcaseFunnel()).AsSingle();
                c.Bind<IDialogueQueue>().To<CDialogueQueue>().AsSingle();
                c.Bind<IAudioManager>().FromInstance(audio).AsSingle();
                c.Bind<ZelkorEngine.Logger.ILogger>().FromInstance(new ZelkorEngine.Logger.CLogger(new ZelkorEngine.Logger.CPlatformLogSink(world.Log))).AsSingle();
            };
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(world);
        CTovarnSceneBuilder.Register(world, configs, () => null);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        _frame++;
        if (_frame == 1)
        {
            // Additive loading keeps the current scene, and with it this driver, the event system
            // and the audio manager.
            GameObject.World.Scenes.LoadScene(_configs!.Scenes.GetConfig(ESceneId.Renovation)!.SceneName, LoadSceneMode.Additive);
        }

        var mouse = _mouse!;
        if (_frame == RenovationScene.PressFrame)
        {
            // Position is set in the same step as Held, so the press is reported at PressAt and
            // not at the mouse's earlier place.
            mouse.Position = PressAt;
            mouse.Held = true;
        }
        else if (_frame > RenovationScene.PressFrame && _frame <= RenovationScene.PressFrame + RenovationScene.MoveFrames)
        {
            // Runs on frames 61 to 120: 60 steps of 10 pixels take x from 300 to 900 while y stays
            // 300. Frames 121 to 129 match no branch, so the button stays held and still until the
            // release on frame 130.
            mouse.Position += new Vector2(RenovationScene.StepPixels, 0f);
        }
        else if (_frame == RenovationScene.ReleaseFrame)
        {
            mouse.Held = false;
        }
    }
}
