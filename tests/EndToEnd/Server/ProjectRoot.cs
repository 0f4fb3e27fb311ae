using Infrastructure.Installers;
using Infrastructure.Startup;
using Selk.Client;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Scenes;
using Selk.Platform.Storage;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.EndToEnd.Server;

/// <summary>
/// The real project root, as the client sets it up against its embedded server (or a set-up the test changes),
/// in a headless world stepped by a test pump, with its own folders and key-value store.
/// </summary>
internal sealed class ProjectRoot : IDisposable
{
    private static readonly TimeSpan FlowTimeout = TimeSpan.FromSeconds(60);

    public ProjectRoot(EmbeddedServerSettings server, string folder, Func<CProjectContextSetup, CProjectContextSetup>? change = null)
    {
        Folder = folder;
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(folder, "prefs.json"), new PlatformLog()));
        CTranslation.ResetStaticState();
        var setup = ClientProjectSetup.Create(server, ApplicationFolders.Under(folder), CPlatformFlags.Release, Log);
        Setup = change is null ? setup : change(setup);
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        CProjectContextTemplate.Register(World, Setup);
        Framework = CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
    }

    public string Folder { get; }

    public CProjectContextSetup Setup { get; }

    public TestFramePump Pump { get; } = new();

    public ClientNeighbours Log { get; } = new();

    public World World { get; }

    public CZelkorFramework Framework { get; }

    public DiContainer Project => Framework.ProjectContainer;

    /// <summary>Runs one service flow to its end, stepping frames.</summary>
    public CServiceConnectionThreadResult RunServiceFlow()
    {
        var flow = Project.Resolve<CServiceConnectionThread>().Start();
        Pump.StepUntil(() => flow.IsCompleted, FlowTimeout);
        return flow.GetAwaiter().GetResult();
    }

    public void Dispose() => World.Dispose();
}
