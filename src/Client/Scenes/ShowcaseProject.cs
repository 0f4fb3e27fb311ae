using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The project context of a showcase that makes objects through the framework: a bus, the showcase bundle manager and an instantiator.</summary>
public static class ShowcaseProject
{
    /// <summary>Registers the project-context template of <paramref name="world"/>.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var project = new GameObject("project");
            project.AddComponent<ProjectContext>();
            project.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(new CRootEventBus()).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(world)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
            };
            return project;
        });
    }
}
