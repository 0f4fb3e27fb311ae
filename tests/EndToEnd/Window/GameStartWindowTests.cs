/*
 * Starts the game in a real window on a folder of its own, takes a screenshot and judges it by
 * counting pixels of known colours. Each test first prepares that folder, because what is stored
 * there decides which screen the start ends on. Two tests run the client as a separate process;
 * the third builds it inside the test process so that it can replace the end points with a closed
 * port. Dispose then removes the folder together with the screenshot in it.
 */
using System.Net;
using System.Net.Sockets;
using Infrastructure.Installers;
using Selk.Client;
using Selk.Client.Startup;
using Selk.EndToEnd.Client;
using Selk.EndToEnd.Server;
using Selk.Platform.Device;
using Selk.Platform.Logging;
using Selk.Platform.Maths;
using Selk.Platform.Raylib;
using Selk.Platform.Storage;
using Selk.Platform.Timing;
using ServerData.Configs.General;
using ServiceEngine.Desktop;
using ZelkorEngine;

namespace Selk.EndToEnd.Window;

/// <summary>The game's start in the window: the consent of a new player, the home of a returning one, and the error dialog of an unreachable server.</summary>
[Collection(nameof(CTranslation))]
public sealed class GameStartWindowTests : IDisposable
{
    // The transport tries three times, four seconds apart, before it reports the server unreachable: about 20 s of frames.
    private const int UnreachableFrames = 1200;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the Guid gives each test its own
    /// store and no test sees what another one saved.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-start-window", Guid.NewGuid().ToString("N"));

    private string Shot => Path.Combine(_folder, "shot.png");

    public void Dispose()
    {
        try
        {
            // A folder that was never created raises DirectoryNotFoundException, which is an
            // IOException and is swallowed below, as is a file still in use. Other exception
            // types, such as UnauthorizedAccessException, still surface.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>The advert consent form comes first on a new installation; the folder's store says it was answered.</summary>
    private void AnswerTheAdvertConsent()
    {
        // WriteAllText does not create missing folders, so this has to come first.
        Directory.CreateDirectory(_folder);
        // In a $$ raw string single braces are literal and double ones interpolate, so the file
        // reads {"key":["i",0]} with the key's value filled in. The write replaces the whole file,
        // so call this before anything else is stored there.
        File.WriteAllText(Path.Combine(_folder, CPlayerPrefs.FileName), $$"""{"{{CDesktopConsentPlatform.ChoiceKey}}":["i",0]}""");
    }

    /// <summary>
    /// Each channel may differ by less than 0.05, which is about 12 steps of 255, so slight
    /// blending still matches.
    /// </summary>
    private static bool IsNear((float R, float G, float B) p, Color c) =>
        MathF.Abs(p.R - c.R) < 0.05f && MathF.Abs(p.G - c.G) < 0.05f && MathF.Abs(p.B - c.B) < 0.05f;

    private static int CountOf(PngPixels image, Color colour) => ClientWindowTests.Count(image, 0, image.Width, 0, image.Height, p => IsNear(p, colour));

    [WindowFact]
    public void A_fresh_folder_shows_the_privacy_consent_with_its_green_confirm_button()
    {
        AnswerTheAdvertConsent();

        // The screenshot lies inside the data folder, so it must be read before Dispose deletes
        // both.
        var result = ClientProcess.Run(withoutDisplay: false, "--data", _folder, "--frames", "200", "--screenshot", Shot);

        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        var image = PngPixels.Load(Shot);
        // Only the middle ninth of the frame is searched. In a 1260 × 600 frame that is 420 × 200
        // = 84,000 pixels, so the limit asks for roughly a quarter of it.
        var panel = ClientWindowTests.Count(image, image.Width / 3, image.Width * 2 / 3, image.Height / 3, image.Height * 2 / 3, p => IsNear(p, StartupDialogs.PanelColor));
        Assert.True(panel >= 20_000, $"only {panel} pixels of the dialog's panel in the middle of the frame");
        Assert.True(CountOf(image, StartupDialogs.ButtonColors[1]) >= 5_000, "no green confirm button");
        Assert.True(File.Exists(Path.Combine(_folder, "server", "players.db")), "the local server keeps its store elsewhere than --data names");
    }

    [WindowFact]
    public void A_returning_player_ends_in_the_home_without_the_loading_screen()
    {
        // The block ends before the client process starts, so this server is disposed by the time
        // the client opens the same folder. TryStart returns null on failure, and its error text
        // then becomes the exception's message.
        using (var server = EmbeddedServer.TryStart(new PlatformLog(), _ => { }, out var error, Path.Combine(_folder, "server"), ClientProcess.ContentFolder)
            ?? throw new InvalidOperationException(error))
        {
            // This test does not call AnswerTheAdvertConsent: what makes the player a returning
            // one comes from this first session alone.
            using var first = new GameStart(server.Settings, _folder);
            first.PlayNewPlayer();
        }

        var result = ClientProcess.Run(withoutDisplay: false, "--data", _folder, "--frames", "400", "--screenshot", Shot);

        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        var image = PngPixels.Load(Shot);
        var home = CountOf(image, Application.Renovation.CTovarnSceneBuilder.SkyColor) + CountOf(image, Application.Renovation.CTovarnSceneBuilder.LawnColor);
        // Three quarters of the frame must be sky or lawn: 567,000 of the 756,000 pixels at 1260 ×
        // 600.
        Assert.True(home >= image.Width * image.Height * 3 / 4, $"only {home} pixels of the home's backdrop");
        // Zero is strict: a single pixel near the colour anywhere in the frame fails the test, so
        // the home must not use a similar one.
        Assert.Equal(0, CountOf(image, BaseSceneContent.LoadingColor));
        Assert.Equal(0, CountOf(image, StartupDialogs.PanelColor));
    }

    [WindowFact]
    public void An_unreachable_game_server_shows_the_start_up_error_dialog_with_its_restart_button()
    {
        AnswerTheAdvertConsent();
        var log = new PlatformLog();
        // The server does run and supplies the settings used below; only the end point handed to
        // the client leads nowhere.
        using var server = EmbeddedServer.TryStart(log, _ => { }, out var error, Path.Combine(_folder, "server"), ClientProcess.ContentFolder)
            ?? throw new InvalidOperationException(error);
        // The client runs in the test process here, so static state from earlier tests would carry
        // over. These static calls therefore come before the setup and the ClientGame are created.
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, CPlayerPrefs.FileName), log));
        CTranslation.ResetStaticState();
        UI.LoadingScreen.CUiConnectingScreen.ForgetFirstLoading();
        var setup = ClientProjectSetup.Create(server.Settings, ApplicationFolders.Under(_folder), CPlatformFlags.Release);
        // The listed values are passed on from the regular setup, except EndPoints, so the start
        // fails on the connection and not on a different configuration.
        var unreachable = new CProjectContextSetup(setup.Folders, setup.ServiceSettings)
        {
            Flags = setup.Flags,
            ServerConfig = setup.ServerConfig,
            EndPoints = new CLocalServerEndPoints(ClosedPort()),
            Reachability = setup.Reachability,
            DebugConfig = setup.DebugConfig,
            BundleManagerFactory = setup.BundleManagerFactory,
        };

        using (var backends = ClientBackends.TryOpenWindow(log, new RaylibWindowOptions(), out error) ?? throw new InvalidOperationException(error))
        {
            var loop = new FrameLoop(new StopwatchFrameClock(), log);
            // The binding is disposed before the backends it was given, and both are gone before
            // the screenshot is read. The frame count is the same one that Run gets; change them
            // together.
            using var binding = new BackendLoopBinding(loop, backends, new ClientGame(unreachable), UnreachableFrames, Shot);
            loop.Run(UnreachableFrames);
        }

        var image = PngPixels.Load(Shot);
        var panel = ClientWindowTests.Count(image, image.Width / 3, image.Width * 2 / 3, image.Height / 3, image.Height * 2 / 3, p => IsNear(p, StartupDialogs.PanelColor));
        Assert.True(panel >= 20_000, $"only {panel} pixels of the error dialog's panel");
        Assert.True(CountOf(image, StartupDialogs.ButtonColors[0]) >= 5_000, "no blue restart button");
    }

    private static int ClosedPort()
    {
        // Port 0 lets the system pick a free port. The real number is known only after Start, and
        // once the listener has stopped nothing listens there, so a connection fails.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
