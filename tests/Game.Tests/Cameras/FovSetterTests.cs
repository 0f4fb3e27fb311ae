/*
 * Drives CUniformCameraFovSetter with bus signals and reads the camera's FieldOfView after them.
 * The constructor picks the player's visible episode and two others, then gives configs to the
 * visible and the spawned one only. Setter builds a camera and its setter on the harness bus, so
 * setters created in one test all hear the same signals. Warnings land in the shared recording
 * logger, which the tests check beside the view.
 */
using Application.BaseConfigs;
using Application.Cameras;
using Application.GameModeData;
using Application.Signals;
using Application.User;
using Game.Tests.User;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Game.Tests.ServerRoad;
using ServerData.Configs.Episodes;
using ZelkorEngine.Logger;

namespace Game.Tests.Cameras;

/// <summary>The renovation camera's field of view from the episodes' resource configs, with the fixture player.</summary>
public sealed class FovSetterTests
{
    private readonly UserHarness _harness = new();
    private readonly RecordingLogger _log = new();
    private readonly CResourceConfigs _configs = new();
    private readonly EEpisodeId _visible;
    private readonly EEpisodeId _spawned;
    private readonly EEpisodeId _missing;

    public FovSetterTests()
    {
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        _visible = _harness.Build().Episodes.GetVisibleEpisodeId();
        // At least two ids besides None and the visible one must exist, or the indexing below
        // throws. The second of them gets no config, which makes its lookup fail.
        var others = Enum.GetValues<EEpisodeId>().Where(id => id != EEpisodeId.None && id != _visible).ToArray();
        (_spawned, _missing) = (others[0], others[1]);
        // 40 and 50 differ from each other and from the camera's starting 60, so a view read later
        // tells which source set it.
        _configs._configs.Add(new CResourceEpisodeConfig { _id = _visible, _fieldOfView = 40f });
        _configs._configs.Add(new CResourceEpisodeConfig { _id = _spawned, _fieldOfView = 50f });
        _configs.Construct();
    }

    private (CUniformCameraFovSetter Setter, Camera Camera) Setter(CUserProvider provider)
    {
        var obj = new GameObject("TovarnCamera");
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        var setter = obj.AddComponent<CUniformCameraFovSetter>();
        // No container runs here, so the setter's stages are called by hand, dependencies first.
        setter.Inject(_harness.Bus, _configs, provider, _log);
        setter.Construct();
        setter.Initialize();
        return (setter, camera);
    }

    [Fact]
    public void The_view_follows_the_renovation_activation_the_spawned_episode_and_overrides()
    {
        var (_, camera) = Setter(_harness.Provider);
        var seen = new List<float>();
        void Send<T>(T signal)
            where T : class, ZelkorEngine.IEventBusSignal
        {
            _harness.Bus.Send(signal);
            seen.Add(camera.FieldOfView);
        }

        // The triple match mode leaves 60, the Tovarn mode takes 40 from the visible episode, the
        // spawn gives 50 and the override 70. The reset goes back to the visible episode's 40, not
        // to the spawned one's 50.
        Send(new CGameModeActivatedSignal(Game.Tests.GameModes.GameModeDataFixture.TripleMatch()));
        Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));
        Send(new CEpisodeSpawnedSignal(_spawned));
        Send(new COverrideFovSignal(70f));
        Send(new CResetFovSignal());

        Assert.Equal([60f, 40f, 50f, 70f, 40f], seen);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void An_episode_without_a_config_or_a_missing_player_keeps_the_view_and_warns()
    {
        var (_, camera) = Setter(_harness.Provider);
        _harness.Bus.Send(new COverrideFovSignal(45f));
        _harness.Bus.Send(new CEpisodeSpawnedSignal(_missing));
        var (_, orphan) = Setter(new CUserProvider());
        // Both setters hear this signal. The first returns from its override to the visible
        // episode's 40, while the orphan, whose provider was given no player, stays at 60. With
        // the spawn of the missing episode that makes two warnings.
        _harness.Bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));

        Assert.Equal((40f, 60f), (camera.FieldOfView, orphan.FieldOfView));
        Assert.Equal(2, _log.Lines.Count(l => l.Level == ELogLevel.Warning));
        Assert.Contains(_log.Lines, l => l.Text.Contains(_missing.ToString(), StringComparison.Ordinal));
    }
}
