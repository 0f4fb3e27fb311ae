/*
 * Checks how binding statements on a DiContainer turn into resolved objects: scope sharing,
 * several contracts per binding, ids, conditions, non-lazy roots, parent lookup and scene
 * components. A test usually creates a container, states its bindings, then resolves and compares
 * object identity or concrete type. Order matters, because bindings have to be in place before the
 * resolve that depends on them. The fixtures are mostly empty types, so identity and type are what
 * tell results apart.
 */
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace Selk.Platform.Tests.DependencyInjection;

public sealed class BindingTests
{
    /// <summary>
    /// Pairs a scope name, which the test's switch turns into a binding, with whether two resolves
    /// must return the same object. Without a scope call the defaults differ: a plain To gives a
    /// new object per request, while FromMethod shares one.
    /// </summary>
    public static TheoryData<string, bool> Scopes => new()
    {
        { "single", true },
        { "cached", true },
        { "transient", false },
        { "unscoped", false },
        { "method", true },
        { "method transient", false },
        { "instance", true },
    };

    [Theory]
    [MemberData(nameof(Scopes))]
    public void Scope_decides_whether_two_requests_share_one_object(string scope, bool same)
    {
        var container = new DiContainer();
        var bind = container.Bind<IService>();
        // The discard arm serves "instance". A new row in Scopes needs its own arm here, or it
        // would be tested as an instance binding.
        _ = scope switch
        {
            "single" => bind.To<Service>().AsSingle(),
            "cached" => bind.To<Service>().AsCached(),
            "transient" => bind.To<Service>().AsTransient(),
            "unscoped" => bind.To<Service>(),
            "method" => bind.FromMethod(_ => new Service()),
            "method transient" => bind.FromMethod(_ => new Service()).AsTransient(),
            _ => bind.FromInstance(new Service()),
        };

        Assert.Equal(same, ReferenceEquals(container.Resolve<IService>(), container.Resolve<IService>()));
    }

    [Fact]
    public void Single_is_shared_by_every_binding_of_the_implementation_but_cached_is_per_statement()
    {
        var container = new DiContainer();
        container.Bind<IService>().To<Service>().AsSingle();
        container.Bind<IOtherService>().To<Service>().AsSingle();
        // Although it builds the same type, this cached statement keeps its own object, apart from
        // the single that the two statements above share.
        container.Bind<Service>().AsCached();

        Assert.Same(container.Resolve<IService>(), container.Resolve<IOtherService>());
        Assert.NotSame(container.Resolve<IService>(), container.Resolve<Service>());
    }

    [Fact]
    public void One_binding_answers_several_contracts_and_all_interfaces_with_one_object()
    {
        var container = new DiContainer();
        container.Bind<IService, IOtherService>().To<Service>().AsCached();
        var child = new DiContainer();
        // Binds the interfaces of Service but not Service itself, which is why TryResolve<Service>
        // below gives null. InstallServices binds the class as well, so there the class and the
        // interface yield the same object.
        child.BindInterfacesTo<Service>().AsSingle();
        var withSelf = new DiContainer();
        withSelf.InstallServices();

        Assert.Same(container.Resolve<IService>(), container.Resolve<IOtherService>());
        Assert.Same(child.Resolve<IService>(), child.Resolve<IOtherService>());
        Assert.Null(child.TryResolve<Service>());
        Assert.Same(withSelf.Resolve<Service>(), withSelf.Resolve<IService>());
    }

    [Fact]
    public void FromResolve_hands_out_the_object_of_the_implementation_binding()
    {
        var container = new DiContainer();
        container.Bind<Service>().AsSingle();
        // FromResolve asks the container for Service, the type named in To, so this contract
        // receives the single bound above instead of a second object.
        container.Bind<IOtherService>().To<Service>().FromResolve();

        Assert.Same(container.Resolve<Service>(), container.Resolve<IOtherService>());
    }

    [Fact]
    public void Factory_methods_run_lazily_once_with_the_binding_container()
    {
        var container = new DiContainer();
        var calls = 0;
        DiContainer? seen = null;
        container.Bind<IService>().FromMethod(c =>
        {
            calls++;
            seen = c;
            return new Service();
        }).AsSingle();
        container.Bind<IOtherService>().FromFactoryMethod(() => new Service());
        // The child has no bindings of its own, so its requests reach the parent's factory. The
        // factory must still be given the parent, where the binding was stated, and not the child
        // that asked.
        var child = container.CreateSubContainer();

        // Neither factory is marked NonLazy, so the roots leave the count at 0. The two child
        // resolves then raise it to 1, since AsSingle keeps the first result.
        container.ResolveRoots();
        Assert.Equal(0, calls);
        child.Resolve<IService>();
        child.Resolve<IService>();

        Assert.Equal(1, calls);
        Assert.Same(container, seen);
        Assert.IsType<Service>(container.Resolve<IOtherService>());
    }

    [Fact]
    public void Generic_contracts_are_bound_per_closed_type()
    {
        var container = new DiContainer();
        container.Bind<HandlerA, IHandler<ContentA>>().To<HandlerA>().AsSingle();

        Assert.Same(container.Resolve<HandlerA>(), container.Resolve<IHandler<ContentA>>());
        // IHandler<ContentA> and IHandler<ContentB> are unrelated contracts. Binding the first
        // gives no answer for the second, and the message spells the type with its argument.
        var failure = Assert.Throws<DependencyResolutionException>(() => container.Resolve<IHandler<ContentB>>());
        Assert.Contains("IHandler<ContentB>", failure.Message);
    }

    /// <summary>
    /// Four bindings share IService, two told apart by id and two by the consuming type. A request
    /// must match a binding's id and condition before that binding counts.
    /// </summary>
    [Fact]
    public void Ids_and_conditions_pick_among_bindings_of_one_contract()
    {
        var container = new DiContainer();
        container.Bind<IService>().To<Service>().AsSingle().WithId("left");
        container.Bind<IService>().To<AltService>().AsSingle().WithId("right");
        container.Bind<IService>().To<AltService>().AsTransient().WhenInjectedInto<OtherConsumer>();
        container.Bind<IService>().To<Service>().AsTransient().When(c => c.ObjectType == typeof(Consumer));

        var tagged = container.Instantiate<Tagged>();

        Assert.IsType<Service>(tagged.Left);
        Assert.IsType<AltService>(tagged.Right);
        Assert.IsType<AltService>(container.ResolveId<IService>("right"));
        Assert.IsType<AltService>(container.Instantiate<OtherConsumer>().Service);
        Assert.IsType<Service>(container.Instantiate<Consumer>().Service);
        // A plain request has no id and no consumer, so none of the four bindings matches. The
        // result is null rather than an ambiguity error.
        Assert.Null(container.TryResolve<IService>());
    }

    [Fact]
    public void NonLazy_bindings_are_made_at_roots_in_bind_order_and_a_transient_once()
    {
        var container = new DiContainer();
        var order = new List<string>();
        // Transient and non-lazy together: the roots must build one object even though nobody asks
        // for it, and must not build another on the second pass.
        container.Bind<Counted<BindingTests>>().AsTransient().NonLazy();
        container.Bind<IService>().FromMethod(_ =>
        {
            order.Add("first");
            return new Service();
        }).NonLazy();
        container.Bind<IOtherService>().FromMethod(_ =>
        {
            order.Add("second");
            return new Service();
        }).AsSingle().NonLazy();
        container.Bind<AltService>().AsSingle();
        AltService? lazy = null;
        // Keeps the first AltService that gets injected. It stays null as long as the lazy single
        // bound above is not built.
        container.InjectedObjectCallback = (o, _) => lazy ??= o as AltService;
        // The counter is static and outlives a container, so it starts from zero right before the
        // roots run.
        Counted<BindingTests>.Built = 0;

        container.ResolveRoots();
        // The repeated call must change nothing: order keeps its two entries and Built stays at 1.
        container.ResolveRoots();

        Assert.Equal(["first", "second"], order);
        Assert.Equal(1, Counted<BindingTests>.Built);
        Assert.Null(lazy);
    }

    [Fact]
    public void ResolveAll_lists_the_nearest_container_bindings_in_order()
    {
        var parent = new DiContainer();
        parent.Bind<IService>().To<Service>().AsSingle();
        var child = parent.CreateSubContainer();

        // With no IService binding of its own, the child answers from the parent, giving one
        // object. Once the child has two bindings the parent's is left out, so the list has 2
        // entries and not 3.
        Assert.Single(child.ResolveAll<IService>());
        child.Bind<IService>().To<AltService>().AsSingle();
        child.Bind<IService>().To<Service>().AsSingle();

        var all = child.ResolveAll<IService>();
        Assert.Collection(all, a => Assert.IsType<AltService>(a), s => Assert.IsType<Service>(s));
        // Having no bindings at any level is an empty list here, whereas Resolve would throw.
        Assert.Empty(child.ResolveAll<IOtherService>());
    }

    [Fact]
    public void Installers_and_the_container_itself_resolve()
    {
        var container = new DiContainer();
        container.Install<PlainInstaller>();
        var child = container.CreateSubContainer();

        Assert.IsType<Service>(container.Resolve<IService>());
        // A container answers for DiContainer without a binding. The child returns itself and not
        // its parent, so injected code gets the container that serves it.
        Assert.Same(container, container.Resolve<DiContainer>());
        Assert.Same(child, child.Resolve<DiContainer>());
    }

    [Fact]
    public void A_component_from_a_scene_instance_is_found_lazily_and_injected_once()
    {
        // The world is created before the first GameObject and discarded, so the test needs it
        // just for the effect of constructing it.
        _ = new DiWorld();
        var host = new GameObject("Host");
        var user = host.AddComponent<ServiceUser>();
        var container = new DiContainer();
        container.Bind<IService>().To<Service>().AsSingle();
        container.Bind<ServiceUser>().FromComponentOn(host);
        // The host carries a ServiceUser but no Service. The statement is accepted regardless,
        // because the component is looked up when the contract is resolved.
        container.Bind<IOtherService>().To<Service>().FromComponentOn(host);

        Assert.Same(user, container.Resolve<ServiceUser>());
        // Resolving the component above already injected it. Walking the host afterwards has to
        // skip it, so Injections stays at 1.
        container.InjectGameObject(host);

        Assert.Equal(1, user.Injections);
        var missing = Assert.Throws<DependencyResolutionException>(() => container.Resolve<IOtherService>());
        Assert.StartsWith("No component of type Service on scene object 'Host' for IOtherService.", missing.Message);
    }

    /// <summary>
    /// ContentA implements no interface, so it can neither serve IService nor offer interfaces to
    /// bind. FromResolve fails because no other type was named to look up. The statements throw by
    /// themselves, before any Resolve.
    /// </summary>
    [Fact]
    public void Bindings_that_cannot_hold_fail_at_bind_time()
    {
        var container = new DiContainer();

        Assert.Throws<DependencyResolutionException>(() => container.Bind<IService>().To<ContentA>());
        Assert.Throws<DependencyResolutionException>(() => container.Bind<IService>().FromInstance(new ContentA()));
        Assert.Throws<DependencyResolutionException>(() => container.Bind<IService>().FromResolve());
        Assert.Throws<DependencyResolutionException>(() => container.BindInterfacesTo<ContentA>());
    }
}
