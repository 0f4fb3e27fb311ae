/*
 * Walks through the project, scene and object contexts and the containers they own. Installing
 * states bindings and queues objects without creating anything; a later root step builds the
 * non-lazy bindings and injects what was queued. The tests attach InjectedObjectCallback to a
 * container and compare the reported objects, so injection order is part of what they fix.
 * Templates and scenes are registered as delegates that build their object trees, and DiWorld is
 * created before any of them.
 */
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Platform.Tests.DependencyInjection;

/// <summary>The behaviours the component lifecycle relies on, one test each.</summary>
public sealed class LifecycleRequirementsTests
{
    [Fact]
    public void Project_context_is_made_from_its_template_on_first_use_and_installs_without_resolving()
    {
        var world = new DiWorld().World;
        var installs = 0;
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("template");
            root.AddComponent<ProjectContext>();
            var installer = root.AddComponent<ConfigurableInstaller>();
            // Runs while the installer states its bindings, so installs counts installations. The
            // non-lazy Eager gives the roots something to build later.
            installer.Extra = c =>
            {
                installs++;
                c.Bind<Eager>().AsSingle().NonLazy();
            };
            installer.User = root.AddComponent<ServiceUser>();
            return root;
        });

        Assert.False(ProjectContext.Exists(world));
        // The first Get creates the context from the template and installs it. The second Get
        // below must return the same one, leaving installs at 1.
        var project = ProjectContext.Get(world);
        // The component is fetched from the created context and not from the template delegate,
        // because this is the object that gets injected.
        var user = project.GetComponent<ServiceUser>()!;
        var made = new List<object>();
        // Attached after Get, so it cannot report anything injected during installation. The null
        // user.Service below covers that stretch.
        project.Container.InjectedObjectCallback = (o, _) => made.Add(o);

        Assert.Same(project, ProjectContext.Get(world));
        Assert.Equal(1, installs);
        Assert.Equal(SceneManager.PersistentSceneName, project.GameObject.Scene.Name);
        Assert.Empty(made);
        Assert.Null(user.Service);

        project.ResolveRoots();

        // The service has to come before the user that receives it, and the user before Eager,
        // whose flag confirms it saw an injected user. The Resolve calls in the expected list
        // return objects the roots already made.
        Assert.Equal([project.Container.Resolve<IService>(), user, project.Container.Resolve<Eager>()], made);
        Assert.True(project.Container.Resolve<Eager>().UserWasInjected);
    }

    [Fact]
    public void Project_context_without_a_template_is_a_bare_object()
    {
        var world = new DiWorld().World;

        // With no template registered, Get still succeeds: it makes an object named after the
        // resource path, with a container that has no bindings for IService and no parent.
        var project = ProjectContext.Get(world);

        Assert.Equal(ProjectContext.ResourcePath, project.Name);
        Assert.Null(project.Container.TryResolve<IService>());
        Assert.Empty(project.Container.ParentContainers);
    }

    [Fact]
    public void Scene_context_does_nothing_on_load_then_runs_under_the_project_and_resolves_roots_only_on_resolve()
    {
        var world = new DiWorld().World;
        SceneContext? context = null;
        ServiceUser? crawled = null;
        // This delegate runs on load and hands the context and the stray component out through
        // captured variables.
        world.Scenes.Register("Level", scene =>
        {
            var root = new GameObject("Context");
            context = root.AddComponent<SceneContext>();
            var installerObject = new GameObject("Installers");
            var installer = installerObject.AddComponent<ConfigurableInstaller>();
            installer.User = installerObject.AddComponent<ServiceUser>();
            installer.Extra = c => c.Bind<Eager>().AsSingle().NonLazy();
            context.Installers.Add(installer);
            // Sits outside the installer's object and is not handed to it, so it must stay without
            // a service even after Resolve: the scene is not searched for components to inject.
            crawled = new GameObject("Other").AddComponent<ServiceUser>();
        });

        var scene = world.Scenes.LoadScene("Level", LoadSceneMode.Additive);

        // Loading must leave both the scene context and the project context untouched. Run then
        // creates the project context and makes its container the parent.
        Assert.False(context!.HasRun);
        Assert.False(ProjectContext.Exists(world));

        context.Run();
        var made = new List<object>();
        context.Container.InjectedObjectCallback = (o, c) => made.Add(o);

        Assert.True(ProjectContext.Exists(world));
        Assert.Equal([ProjectContext.Get(world).Container], context.Container.ParentContainers);
        Assert.Equal("Level", context.Container.ParentSceneName);
        Assert.Empty(made);

        // Run has only installed up to this point. This separate call is what builds the non-lazy
        // Eager.
        context.Resolve();

        var eager = context.Container.Resolve<Eager>();
        Assert.True(eager.UserWasInjected);
        Assert.Contains(eager, made);
        Assert.Null(crawled!.Service);
        Assert.Equal("Level", scene.Name);
    }

    [Fact]
    public void Object_context_on_a_template_instance_installs_into_a_given_parent_then_runs()
    {
        var world = new DiWorld().World;
        world.Resources.RegisterTemplate("Popup", () =>
        {
            var root = new GameObject("Popup");
            root.AddComponent<ObjectContext>();
            var installer = root.AddComponent<ConfigurableInstaller>();
            installer.Extra = c => c.Bind<Counted<LifecycleRequirementsTests>>().AsSingle().NonLazy();
            var child = new GameObject("Child");
            child.Transform.SetParent(root.Transform, false);
            child.AddComponent<ServiceUser>();
            return root;
        });
        var sceneContainer = new DiContainer(ProjectContext.Get(world).Container, "Base");
        var seen = 0;
        sceneContainer.InjectedObjectCallback = (_, _) => seen++;
        var template = world.Resources.Load<GameObject>("Popup")!;

        // The context is taken from the copy. Installing and running it must not mark the
        // template, which would affect later copies.
        var instance = EngineObject.Instantiate(template);
        var context = instance.GetComponent<ObjectContext>()!;
        // Installing with an explicit parent comes before Run and links the new container to it.
        // The parent's scene name and callback are not passed down, which is also why seen stays
        // at 0.
        context.Install(sceneContainer);
        Counted<LifecycleRequirementsTests>.Built = 0;

        Assert.Equal([sceneContainer], context.Container.ParentContainers);
        Assert.Null(context.Container.ParentSceneName);
        Assert.Null(context.Container.InjectedObjectCallback);
        Assert.Equal(0, Counted<LifecycleRequirementsTests>.Built);

        // Builds the non-lazy counter, taking Built from 0 to 1. The ServiceUser on the child
        // object is not injected by this.
        context.Run();

        Assert.True(context.IsRunning);
        Assert.Equal(1, Counted<LifecycleRequirementsTests>.Built);
        Assert.Null(instance.GetComponentInChildren<ServiceUser>()!.Service);
        Assert.False(template.GetComponent<ObjectContext>()!.IsInstalled);
        Assert.Equal(0, seen);
        // A context can be installed once; a second attempt throws even with the same parent.
        Assert.Throws<InvalidOperationException>(() => context.Install(sceneContainer));
    }

    [Fact]
    public void Each_container_carries_the_parent_scene_name_it_was_made_with()
    {
        var project = new DiContainer();
        var scene = new DiContainer(project, "TripleMatch");

        Assert.Null(project.ParentSceneName);
        Assert.Equal("TripleMatch", scene.ParentSceneName);
        Assert.Null(scene.CreateSubContainer().ParentSceneName);
    }

    [Fact]
    public void The_callback_comes_after_the_whole_injection_and_belongs_to_one_container()
    {
        var project = new DiContainer();
        project.BindInterfacesAndSelfTo<Service>().AsSingle();
        var sub = project.CreateSubContainer();
        sub.Bind<Recording>().AsTransient();
        var seen = new List<string>();
        // Recording is bound in sub but takes its services from project, so the two callbacks
        // should split: project reports the Service and sub reports the Recording.
        project.InjectedObjectCallback = (o, c) => seen.Add($"project {o.GetType().Name}");
        sub.InjectedObjectCallback = (o, c) =>
        {
            var recording = Assert.IsType<Recording>(o);
            Assert.Same(sub, c);
            // Reads the step count at the moment of the callback. A count of 2 proves that both
            // inject methods had finished by then.
            seen.Add($"sub after {recording.Steps.Count} inject methods");
        };

        sub.Resolve<Recording>();

        Assert.Equal(["project Service", "sub after 2 inject methods"], seen);
    }

    [Fact]
    public void Roots_make_only_non_lazy_bindings_with_their_dependencies_and_queued_objects()
    {
        var container = new DiContainer();
        container.BindInterfacesAndSelfTo<Service>().AsSingle();
        var lazyInstance = new Recording();
        var queued = new Recording();
        var queuedAndBound = new Recording();
        // The ids keep the two Recording instances apart, as they share one contract. This one is
        // bound but not queued, so the roots have no reason to touch it.
        container.Bind<Recording>().FromInstance(lazyInstance).WithId("lazy");
        container.Bind<Recording>().FromInstance(queuedAndBound).WithId("queued");
        // Queued ahead of the unbound instance, and the expected list below relies on that order.
        container.QueueForInject(queuedAndBound);
        container.QueueForInject(queued);
        container.Bind<Consumer>().AsSingle().NonLazy();
        container.Bind<OtherConsumer>().AsSingle();
        var injected = new List<object>();
        container.InjectedObjectCallback = (o, _) => injected.Add(o);

        container.ResolveRoots();

        // The non-lazy Consumer pulls in Service first, then the queued objects follow in queue
        // order. OtherConsumer is lazy and absent. The Resolve calls in this list return existing
        // singles, so they add nothing to injected.
        Assert.Equal([container.Resolve<Service>(), container.Resolve<Consumer>(), queuedAndBound, queued], injected);
        Assert.Empty(lazyInstance.Steps);
        // Asking for the bound instance is what finally injects it, taking its steps from 0 to 2.
        Assert.Same(lazyInstance, container.ResolveId<Recording>("lazy"));
        Assert.Equal(2, lazyInstance.Steps.Count);
    }

    [Fact]
    public void Ordinary_operations_bind_inject_queue_resolve_and_list_parents()
    {
        _ = new DiWorld();
        var project = new DiContainer();
        var instance = new Service();
        project.BindInstance<IService>(instance);
        var scene = new DiContainer(project, "Base");
        var root = new GameObject("Root");
        var inactiveChild = new GameObject("Child");
        inactiveChild.Transform.SetParent(root.Transform, false);
        // An inactive child must still be injected along with its parent.
        inactiveChild.SetActive(false);
        var users = new[] { root.AddComponent<ServiceUser>(), inactiveChild.AddComponent<ServiceUser>() };
        var order = new List<object>();
        scene.InjectedObjectCallback = (o, _) => order.Add(o);

        scene.InjectGameObject(root);
        // The second pass must find both components done, so Injections stays at 1 and order holds
        // two entries, parent before child.
        scene.InjectGameObject(root);
        var queued = new GameObject("Queued").AddComponent<ServiceUser>();
        // Queuing does not inject; the roots do that at the end of the test.
        scene.QueueForInject(queued);

        Assert.Equal(users, order);
        Assert.All(users, u => Assert.Equal((instance, 1), (u.Service, u.Injections)));
        Assert.Same(instance, scene.Resolve<IService>());
        Assert.Same(instance, scene.TryResolve<IService>());
        Assert.Null(scene.TryResolve<IOtherService>());
        Assert.Equal([project], scene.ParentContainers);
        scene.ResolveRoots();
        Assert.Equal(1, queued.Injections);
    }
}
