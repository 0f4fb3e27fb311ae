/*
 * Runs the installers for resource configs, seasons and graphics quality on one container, then
 * checks what it resolves. The server time is bound first, and the roots are resolved before any
 * assertion.
 */
using Application.BaseConfigs;
using Application.GameModeData;
using Application.Render;
using Application.Seasons;
using Game.Tests.User;
using Infrastructure.Installers;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Game.Tests.Configs;

// The low-quality shading switch is one global of the process, so the tests that set it run one at a time.
[Collection(nameof(CGraphicsQuality))]
public sealed class ConfigsInstallerTests
{
    [Fact]
    public void The_installers_bind_the_configs_constructed_the_season_table_filled_and_the_quality_applied()
    {
        var time = new FakeServerTime();
        var container = new Selk.Platform.DependencyInjection.DiContainer();
        // Construct runs on each injected instance that is IConstructable. The config tables stay
        // empty until it has run, so the scene lookup below relies on it.
        container.InjectedObjectCallback = (instance, _) => (instance as IConstructable)?.Construct();
        container.BindInstance<Application.Time.IServerTime>(time);
        var configs = new CResourceConfigs();
        configs._configs.Add(new CSceneConfig { _id = ESceneId.Base });
        var pipeline = new QualitySettings();

        container.InstallResourceConfigs(configs);
        container.InstallSeasons();
        var quality = container.InstallGraphicsQuality(new SGraphicsDevice(5000, null, "none", 900), pipeline, CPlatformFlags.Release);
        container.ResolveRoots();

        Assert.Same(configs, container.Resolve<CResourceConfigs>());
        Assert.NotNull(configs.Scenes.GetConfig(ESceneId.Base));
        var seasons = container.Resolve<CSeasonConfigsBase>();
        Assert.IsType<CSeasonConfigs>(seasons);
        Assert.Same(seasons, container.Resolve<CSeasonConfigsBase>());
        // The clock is moved only after the season table has been resolved, so the answer has to
        // come from the time at the call. Noon UTC on 20 December counts as Christmas.
        time.Now = new DateTimeOffset(2026, 12, 20, 12, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        Assert.True(seasons.IsSeasonActive(ESeason.Christmas));
        Assert.Same(quality, container.Resolve<CGraphicsQuality>());
        // The quality chosen from the device values also has to reach the pipeline object passed
        // in, seen as its render scale of 0.75.
        Assert.Equal((EGraphicsQuality.Medium, 0.75f), (quality.Quality, pipeline.RenderScale));
    }
}
