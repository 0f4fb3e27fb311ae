using Application.GameModeData;
using Application.Signals;
using Infrastructure.Installers;
using Selk.Client;
using Selk.Client.Startup;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Storage;
using Selk.Platform.Testing;
using UI.Dialogs;
using ServiceEngine.Desktop;
using ZelkorEngine;

namespace Selk.EndToEnd.Server;

/// <summary>
/// The client's game start as the executable composes it — the connecting scene, the base scene built in code and
/// the real project root against the embedded server — in a headless world stepped by a test pump, with its own
/// key-value store, recording the dialogs opened and the hand-overs.
/// </summary>
internal sealed class GameStart : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public GameStart(EmbeddedServerSettings server, string folder, Func<CProjectContextSetup, CProjectContextSetup>? change = null)
    {
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(folder, "prefs.json"), new PlatformLog()));

        // The advert consent form comes first on a new installation; it is answered here, as a player would.
        CPlayerPrefs.Set(CDesktopConsentPlatform.ChoiceKey, 0);
        CTranslation.ResetStaticState();
        UI.LoadingScreen.CUiConnectingScreen.ForgetFirstLoading();
        var setup = ClientProjectSetup.Create(server, ApplicationFolders.Under(folder), CPlatformFlags.Release, Log);
        Setup = change is null ? setup : change(setup);
        World = new World(Pump.Loop);
        ClientGame.Start(World, Setup);
        Pump.Step();
        Bus.Subscribe<COpenDialogSignal>(Dialogs.Add);
        Bus.Subscribe<CLoadGameFromConnectingSignal>(_ => HandOvers++);
        Bus.Subscribe<CResetGameSignal>(_ => Resets++);
    }

    public CProjectContextSetup Setup { get; }

    public TestFramePump Pump { get; } = new();

    public ClientNeighbours Log { get; } = new();

    public World World { get; }

    public List<COpenDialogSignal> Dialogs { get; } = [];

    public int HandOvers { get; private set; }

    public int Resets { get; private set; }

    public DiContainer Project => ProjectContext.Get(World).Container;

    public IEventBus Bus => Project.Resolve<IEventBus>();

    /// <summary>The base scene's container; the scene must be loaded.</summary>
    public DiContainer BaseScene =>
        World.Scenes.GetSceneByName(nameof(ESceneId.Base))!.GetRootGameObjects().Select(r => r.GetComponent<SceneContext>()).First(c => c is not null)!.Container;

    /// <summary>The home's first interactive frame: the renovation is the current mode, no input lock is held and the loading screen is gone.</summary>
    public bool IsHomeInteractive =>
        IsLoaded(ESceneId.Renovation)
        && BaseScene.Resolve<Application.GameModes.IGameModeManager>().CurrentGameModeData.Id == EGameMode.Renovation
        && !Project.Resolve<CEventSystem>().IsInputLocked()
        && !BaseScene.Resolve<Application.Loading.ILoadingScreen>().IsActive;

    public bool IsLoaded(ESceneId scene) => World.Scenes.GetSceneByName(scene.ToString()) is { IsLoaded: true };

    /// <summary>Steps frames until <paramref name="condition"/> holds.</summary>
    public void StepUntil(Func<bool> condition)
    {
        try
        {
            Pump.StepUntil(condition, Limit);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message}; dialogs: {string.Join(", ", Dialogs.Select(d => d.Content.GetType().Name))}; errors: {string.Join(" | ", Log.Errors)}");
        }
    }

    /// <summary>Steps until a dialog with content of kind <typeparamref name="T"/> has opened since <paramref name="after"/> dialogs, and returns its request.</summary>
    public COpenDialogSignal WaitForDialog<T>(int after = 0)
    {
        StepUntil(() => Dialogs.Skip(after).Any(d => d.Content is T));
        return Dialogs.Skip(after).First(d => d.Content is T);
    }

    /// <summary>A new player answers the consent and the questionnaire; the hits are sent before the run ends.</summary>
    public void PlayNewPlayer()
    {
        var consent = WaitForDialog<CDialogGDPRConsentTextData>();
        Assert.Equal(0, HandOvers);
        ((CDialogSingleButtonLayoutData)consent.Buttons).OnClick!();
        WaitForDialog<CDialogQuestionnaireContentData>();
        Bus.Send(new CQuestionnaireResponseSignal(1));
        WaitForDialog<CDialogQuestionnaireContentData>(Dialogs.Count);
        Bus.Send(new CQuestionnaireResponseSignal(2));
        StepUntil(() => HandOvers == 1);

        // The properties hit goes after the consent hit; its answer means the server holds both.
        StepUntil(() => Project.Resolve<Application.User.CUserProvider>().User!.Properties.QuestionnaireFinished.ServerValue);
    }

    public void Dispose() => World.Dispose();
}
