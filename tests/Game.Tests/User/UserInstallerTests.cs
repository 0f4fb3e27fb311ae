/*
 * Checks the lifetimes of the user bindings made at project level: what is created with the roots,
 * what waits for its first resolve and what a child container shares. The injection callback
 * serves as the record of what has been created.
 */
using Application.User;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace Game.Tests.User;

public sealed class UserInstallerTests
{
    [Fact]
    public void The_project_makes_the_entity_analytics_eagerly_and_keeps_one_crash_key_writer_for_the_run()
    {
        var project = new DiContainer();
        project.BindInstance<IEventBus>(new CRootEventBus());
        project.BindInstance<IAnalytics>(new RecordingAnalytics());
        project.BindInstance<ICrashlytics>(new RecordingCrashlytics());
        project.BindInstance<IMapper>(new CMapper());
        var made = new List<object>();
        // Registered before the install, so an object created by the install or by resolving the
        // roots is caught.
        project.InjectedObjectCallback = (instance, _) => made.Add(instance);

        CUserInstaller.InstallProjectBindings(project);
        project.ResolveRoots();

        Assert.Single(made.OfType<CEntityAnalytics>());
        // No key writer exists yet; the Resolve below is what first creates it.
        Assert.Empty(made.OfType<CCrashlyticsKeys>());
        var scene = project.CreateSubContainer();
        Assert.Same(project.Resolve<CCrashlyticsKeys>(), scene.Resolve<CCrashlyticsKeys>());
        // The handler isn't bound at this level, so the lookup gives null.
        Assert.Null(project.TryResolve<CRewardMultiplierHandler>());
    }
}
