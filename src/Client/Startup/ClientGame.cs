using Application.BaseConfigs;
using Application.Renovation;
using Application.GameModeData;
using Infrastructure.Installers;
using Selk.Platform.Maths;
using Selk.Platform.Scenes;
using ZelkorEngine;

namespace Selk.Client.Startup;

/// <summary>
/// The game as the client runs it: the connecting, base, renovation and puzzle scenes registered under their configs' names, the
/// project context over <paramref name="setup"/>, and the connecting scene loaded first (every restart loads it again).
/// </summary>
internal sealed class ClientGame(CProjectContextSetup setup) : IClientScene
{
    /// <inheritdoc />
    public Color Background => ConnectingSceneContent.ScreenColor;

    /// <inheritdoc />
    public bool LoadsOwnScenes => true;

    /// <summary>The project context's set-up.</summary>
    public CProjectContextSetup Setup { get; } = setup ?? throw new ArgumentNullException(nameof(setup));

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Start(context.World, Setup);
    }

    /// <summary>Registers the scenes and the project context in <paramref name="world"/> and loads the connecting scene.</summary>
    public static void Start(World world, CProjectContextSetup setup)
    {
        ArgumentNullException.ThrowIfNull(world);
        var configs = CResourceConfigsContent.Create();
        configs.Construct();
        var connecting = configs.Scenes.GetConfig(ESceneId.Connecting)!.SceneName;
        var baseScene = configs.Scenes.GetConfig(ESceneId.Base)!.SceneName;
        if (!world.Scenes.IsRegistered(connecting))
            world.Scenes.Register(connecting, _ => ConnectingSceneContent.Build());
        if (!world.Scenes.IsRegistered(baseScene))
            world.Scenes.Register(baseScene, _ => BaseSceneContent.Build(world));
        CTovarnSceneBuilder.Register(world, configs, () => CZelkorFrameworkInvoker.EnsureExistence(world).ProjectContainer.TryResolve<IBundleManager>());

        // The puzzle scenes are registered too: a bundle that lists one of them loads only in a client that has it.
        if (!world.Scenes.IsRegistered(configs.Scenes.GetConfig(ESceneId.TripleMatch)!.SceneName))
            Application.TripleMatch.CTripleMatchSceneBuilder.Register(world, configs);
        if (!world.Scenes.IsRegistered(configs.Scenes.GetConfig(ESceneId.GoodsSort)!.SceneName))
            Application.GameModes.GoodsSort.CGoodsSortSceneBuilder.Register(world, configs);

        CProjectContextTemplate.Register(world, setup);
        world.Scenes.LoadScene(connecting);
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }
}
