using Application.Cameras;
using Application.GameModes;
using Application.Loading;
using Application.Objects;
using Application.Tutorial;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>
/// The bindings of the renovation scene, a single instance each: the base scene bindings, then tutorials, camera,
/// infrastructure and core components in that order (the base scene's game-mode manager, game loader and
/// orbit registry forwarded first); eager rows are created and initialized with the scene.
/// </summary>
public sealed class CTovarnInstaller : CInstallerScene
{
    /// <summary>Scene reference: where the current episode is placed.</summary>
    public CEpisodeSpawnPoint? episodeSpawnPoint;

    /// <summary>Scene reference: the orbit rotator of the camera rig.</summary>
    public CCameraRotator? _cameraRotator;

    /// <summary>Scene reference: the renovation camera, the scene's camera provider.</summary>
    public CRenovationCamera? _camera;

    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        BindFromBaseScene<IGameModeManager>();
        BindFromBaseScene<IGameLoader>();
        BindFromBaseScene<CCameraOrbits>();
        BindTutorials();
        BindCamera();
        BindInfrastructure();
        BindCore();
    }

    private void BindTutorials() =>
        Container.Bind<ITutorialTargetsFactory>().To<CTutorialTargetsFactory>().AsSingle();

    private void BindCamera()
    {
        Container.Bind<CCameraAdvancedMovementHandler>().AsSingle().NonLazy();
        Container.Bind<ICameraProvider>().FromInstance(Require(_camera, nameof(_camera))).AsSingle();
        Container.Bind<CCameraRotator>().FromInstance(Require(_cameraRotator, nameof(_cameraRotator))).AsSingle();
    }

    private void BindInfrastructure()
    {
        Container.Bind<CRenovationGameMode>().AsSingle().NonLazy();
        Container.Bind<CTovarnControls>().AsSingle().NonLazy();
        Container.Bind<CEpisodeSpawnPoint>().FromInstance(Require(episodeSpawnPoint, nameof(episodeSpawnPoint))).AsSingle();
    }

    private void BindCore() => Container.Bind<CZelkorInstantiator>().AsSingle();

    // The base scene's services sit in a sibling scene's container, not under this one's parent: forward them when the
    // parent does not already see them.
    private void BindFromBaseScene<T>()
        where T : class
    {
        if (Container.TryResolve<T>() is not null)
            return;

        Container.Bind<T>().FromMethod(_ => FromOtherScene<T>()).AsSingle();
    }

    private T FromOtherScene<T>()
        where T : class
    {
        var scenes = GameObject.World.Scenes;
        for (var i = 0; i < scenes.SceneCount; i++)
        {
            foreach (var root in scenes.GetSceneAt(i).GetRootGameObjects())
            {
                if (root.GetComponent<SceneContext>() is { HasRun: true } context && context.Container != Container && context.Container.TryResolve<T>() is { } found)
                    return found;
            }
        }

        throw new InvalidOperationException($"'{Name}' found no loaded scene that binds {typeof(T).Name}");
    }

    private T Require<T>(T? reference, string name)
        where T : class =>
        reference ?? throw new InvalidOperationException($"'{Name}' has no {name} set");
}
