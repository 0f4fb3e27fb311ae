/*
 * Checks two overlay pieces: the session line and the menu that stands in for a native prompt. For
 * the line, the static preferences are pointed at a store in a temporary folder, Info wires the
 * component to an endpoint and a user harness, and the tests read its text as the user, level and
 * server change. For the prompt, a signal opens a menu built from a registered template, and a
 * click tries to complete it.
 */
using Game.Tests.Dialogs;
using Game.Tests.Support;
using Game.Tests.User;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Storage;
using Selk.Platform.UI;
using UI.Menus;
using UI.Overlay;
using UI.Signals;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Game.Tests.UI.Overlay;

/// <summary>The info line over a temporary key-value store, and the stand-in of a native prompt (menu 25).</summary>
[Collection(ProcessWideStateCollection.Name)]
public sealed class SessionInfoTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("selk-session").FullName;

    /// <summary>
    /// xUnit makes a new instance for each test case, so a case starts with an empty store of its
    /// own. This has to run before Info, because the line takes the last id from the same static
    /// preferences.
    /// </summary>
    public SessionInfoTests() => CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, "prefs.json"), new PlatformLog()));

    public void Dispose() => Directory.Delete(_folder, true);

    /// <summary>
    /// The server adds d, m or a after the version, and None adds nothing. The stored id comes
    /// last; with null nothing is stored, and the line ends without a trailing space.
    /// </summary>
    public static TheoryData<EServerType, string?, string> Lines => new()
    {
        { EServerType.None, null, "2.14.0 (412)" },
        { EServerType.Develop, null, "2.14.0 (412) d" },
        { EServerType.Master, "K7QX2", "2.14.0 (412) m K7QX2" },
        { EServerType.Approval, "K7QX2", "2.14.0 (412) a K7QX2" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Before_the_user_the_line_names_the_version_the_server_and_the_last_runs_id(EServerType server, string? stored, string line)
    {
        if (stored is not null)
            CPlayerPrefs.Set(CUiSessionInfo.LastKnownShortUserIdKey, stored);
        using var world = new DialogWorld();
        var (info, _, _) = Info(world, server);

        Assert.Equal(Shown(line), info.Text!.Text);
    }

    [Fact]
    public void A_built_user_stores_its_short_id_and_the_line_follows_its_level_and_the_endpoint()
    {
        using var world = new DialogWorld();
        var (info, endPoint, harness) = Info(world, EServerType.None);

        var user = harness.Build();
        var built = info.Text!.Text;
        // Only the local level moves to 58; the expected text for the earlier state still reads
        // ServerValue below, after this change.
        user.Progress.Level.LocalValue = 58;
        var levelled = info.Text.Text;
        // Nothing refreshes the line by hand: it has to pick up the new letter from the endpoint's
        // change alone.
        endPoint.ServerType = EServerType.Master;

        Assert.Equal("1234", CPlayerPrefs.Get(CUiSessionInfo.LastKnownShortUserIdKey, ""));
        Assert.Equal(Shown($"2.14.0 (412) 1234 Lvl{user.Progress.Level.ServerValue}"), built);
        Assert.Equal(Shown("2.14.0 (412) 1234 Lvl58"), levelled);
        Assert.Equal(Shown("2.14.0 (412) m 1234 Lvl58"), info.Text.Text);
    }

    /// <summary>The line as the text shows it: literally, no tag acting.</summary>
    private static string Shown(string line) => Selk.Platform.Text.RichText.Escape(line);

    /// <summary>
    /// The order matters: the UiText is there before Construct, and the version, endpoint and user
    /// provider are set before Initialize.
    /// </summary>
    private static (CUiSessionInfo Info, CTcpEndPoint EndPoint, UserHarness Harness) Info(DialogWorld world, EServerType server)
    {
        var harness = new UserHarness();
        var endPoint = new CTcpEndPoint { ServerType = server };
        var obj = new GameObject("Info", withRectTransform: true);
        var info = obj.AddComponent<CUiSessionInfo>();
        var text = DialogWorld.Child(obj, "Text");
        text.AddComponent<UiText>();
        info.Text = text.AddComponent<CUiComponentText>();
        info.Text.Construct();
        // Both platforms get 412, so the expected line holds whichever bundle number is used.
        info.Version = new CConfigVersion { _version = "2.14.0", _iOsBundleVersion = 412, _androidBundleVersion = 412 };
        info.Inject(endPoint, harness.Provider);
        info.Initialize();
        _ = world;
        return (info, endPoint, harness);
    }

    /// <summary>
    /// With completing off, the click sends no close signal and one menu stays open; with it on,
    /// the signal is heard once and none is left.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0], 1)]
    [InlineData(true, new[] { "completed" }, 0)]
    public void The_prompt_stand_in_names_its_prompt_and_completes_only_where_completing_is_on(bool completeEnabled, string[] heard, int openAfter)
    {
        using var world = new DialogWorld();
        world.World.Resources.RegisterTemplate("Menus/EditorTrigger", () =>
        {
            var root = new GameObject("EditorTrigger", withRectTransform: true);
            root.AddComponent<Canvas>();
            root.AddComponent<CGraphicRaycaster>();
            root.AddComponent<CanvasGroup>();
            root.AddComponent<CCanvasMenuActivator>();
            var menu = root.AddComponent<CUiEditorTriggerOverlayMenu>();
            menu.CompleteEnabled = completeEnabled;
            var name = DialogWorld.Child(root, "Name");
            name.AddComponent<UiText>();
            menu.TriggerNameText = name.AddComponent<CUiComponentText>();
            menu.CompleteButton = DialogWorld.Button(root, "Complete").Button;
            return root;
        });
        // The link's path must equal the one registered above, or the menu manager can't find the
        // template.
        world.Manager.MenuReferences = [.. world.Manager.MenuReferences, new ZelkorEngine.CMenuManager.CMenuReference { Id = (int)EMenuId.EditorTriggerOverlayMenu, BundleLink = new CBundleLink(1, "Menus/EditorTrigger") }];
        var completed = new List<string>();
        world.Bus.Subscribe<CEditorTriggerOverlayCloseSignal>(_ => completed.Add("completed"));

        world.Bus.Send(new Application.Signals.CNativeRateUsEditorSignal());
        world.Settle();
        var menu = world.Manager.GetMenu<CUiEditorTriggerOverlayMenu>((int)EMenuId.EditorTriggerOverlayMenu);
        world.Click(menu.CompleteButton!);
        world.Settle();

        Assert.Equal(global::UI.Menus.Routing.CMenuManager.NativeRateUsTextKey, menu.TriggerNameText!.Text);
        Assert.Equal(heard, completed);
        Assert.Equal(openAfter, world.Manager.ActiveMenus.Count);
    }
}
