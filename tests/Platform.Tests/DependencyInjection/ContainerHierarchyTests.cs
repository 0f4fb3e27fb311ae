/*
 * Checks how containers linked as parent and child divide the work. A request climbs until a
 * container has a matching binding, and that container builds and injects the object with its own
 * bindings. The remaining tests cover parent lists and scene names, and when an object counts as
 * injected: the callback is skipped on failure, and a queued object is not injected twice.
 */
using Selk.Platform.DependencyInjection;

namespace Selk.Platform.Tests.DependencyInjection;

public sealed class ContainerHierarchyTests
{
    [Fact]
    public void A_child_rebind_shadows_the_parent_for_the_child_and_below_only()
    {
        var project = new DiContainer();
        project.Bind<IService>().To<Service>().AsSingle();
        var scene = new DiContainer(project, "Base");
        scene.Bind<IService>().To<AltService>().AsSingle();
        var below = scene.CreateSubContainer();

        Assert.IsType<Service>(project.Resolve<IService>());
        Assert.IsType<AltService>(scene.Resolve<IService>());
        Assert.Same(scene.Resolve<IService>(), below.Resolve<IService>());
        // ResolveFromParent skips the scene's own AltService binding and starts one level up, so
        // it returns the project's Service.
        Assert.Same(project.Resolve<IService>(), scene.ResolveFromParent<IService>());
    }

    [Fact]
    public void A_parent_binding_is_built_and_injected_by_the_parent()
    {
        var project = new DiContainer();
        project.Bind<IService>().To<Service>().AsSingle();
        project.Bind<Consumer>().AsSingle();
        var scene = new DiContainer(project, "Base");
        scene.Bind<IService>().To<AltService>().AsSingle();
        var seen = new List<(object, DiContainer)>();
        project.InjectedObjectCallback = (o, c) => seen.Add((o, c));

        // The request starts in the scene, but the Consumer binding lives in the project. Its
        // constructor therefore receives the project's Service, not the scene's AltService, and
        // the project's callback reports it.
        var consumer = scene.Resolve<Consumer>();

        Assert.IsType<Service>(consumer.Service);
        Assert.Contains((consumer, project), seen);
    }

    [Fact]
    public void Parent_lists_scene_names_and_the_parent_lookup_message()
    {
        var project = new DiContainer();
        var scene = new DiContainer(project, "Base");
        var sub = scene.CreateSubContainer();

        Assert.Empty(project.ParentContainers);
        // ParentContainers holds the direct parent, while AncestorContainers goes on to the top,
        // nearest first.
        Assert.Equal([scene], sub.ParentContainers);
        Assert.Equal([scene, project], sub.AncestorContainers);
        // The scene name is not inherited: sub has none although its parent was made with "Base".
        Assert.Equal((null, "Base", null), (project.ParentSceneName, scene.ParentSceneName, sub.ParentSceneName));
        var failure = Assert.Throws<DependencyResolutionException>(() => scene.ResolveFromParent<IHandler<ContentA>>());
        Assert.Equal("Type IHandler<ContentA> not found in parent containers.", failure.Message);
    }

    [Fact]
    public void A_failed_injection_gets_no_callback()
    {
        var container = new DiContainer();
        var seen = 0;
        container.InjectedObjectCallback = (_, _) => seen++;

        // Nothing is bound, so the IService that Recording needs cannot be found and injection
        // throws before completion.
        Assert.Throws<DependencyResolutionException>(() => container.Inject(new Recording()));

        Assert.Equal(0, seen);
    }

    [Fact]
    public void A_queued_object_is_injected_when_first_resolved_before_the_roots()
    {
        var container = new DiContainer();
        container.BindInterfacesAndSelfTo<Service>().AsSingle();
        var queued = new Recording();
        container.BindInstance(queued);
        container.QueueForInject(queued);

        // Two steps, one per inject method, show that resolving the queued instance injected it at
        // once. The roots then find it done, and the count stays at 2.
        Assert.Equal(2, container.Resolve<Recording>().Steps.Count);
        container.ResolveRoots();
        Assert.Equal(2, queued.Steps.Count);
    }
}
