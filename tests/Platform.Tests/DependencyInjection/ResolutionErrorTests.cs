/*
 * Checks the failures a container reports as DependencyResolutionException and the wording that
 * helps find the cause. Tests set up a missing, circular, ambiguous or unbuildable binding,
 * trigger it and compare the message, often with the chain of types that led there. The texts are
 * matched literally, so rewording a message in the container breaks these tests. Two tests also
 * check that a failure leaves the container usable.
 */
using Selk.Platform.DependencyInjection;

namespace Selk.Platform.Tests.DependencyInjection;

public sealed class ResolutionErrorTests
{
    [Fact]
    public void A_missing_binding_names_the_contract_and_the_types_that_led_to_it()
    {
        var container = new DiContainer();
        container.Bind<Top>().AsSingle();
        container.Bind<IService>().To<Middle>().AsSingle();
        // Bound so that the search gets past it and fails one step deeper, on IOtherService. In
        // the chain, a contract served by another type shows that type in brackets, as in IService
        // (Middle).
        container.Bind<NeedsMissing>().AsTransient();

        var failure = Assert.Throws<DependencyResolutionException>(() => container.Resolve<Top>());

        Assert.Equal(
            "No binding found for IOtherService. Chain: Top -> IService (Middle) -> NeedsMissing -> IOtherService. " +
            "Bind IOtherService in an installer of this container or of a parent.",
            failure.Message);
    }

    [Fact]
    public void A_missing_id_is_named_in_the_message()
    {
        var failure = Assert.Throws<DependencyResolutionException>(() => new DiContainer().ResolveId<IService>("left"));

        Assert.StartsWith("No binding found for IService (id \"left\").", failure.Message);
    }

    [Fact]
    public void A_constructor_cycle_names_every_type_on_it()
    {
        var container = new DiContainer();
        container.Bind<CycleA>().AsSingle();
        // A transient amid two singles: the circle must be noticed whatever the scopes along it
        // are.
        container.Bind<CycleB>().AsTransient();
        container.Bind<CycleC>().AsSingle();

        var failure = Assert.Throws<DependencyResolutionException>(() => container.Resolve<CycleA>());

        Assert.StartsWith("Circular dependency on CycleA. Chain: CycleA -> CycleB -> CycleC -> CycleA.", failure.Message);
    }

    /// <summary>
    /// Two singles with the same fields close on their kept objects, but transients keep none. Each
    /// lookup would create another object without end, so the repeated type has to be reported.
    /// </summary>
    [Fact]
    public void A_member_cycle_between_transients_fails_instead_of_recursing()
    {
        var container = new DiContainer();
        container.Bind<MemberCycleA>().AsTransient();
        container.Bind<MemberCycleB>().AsTransient();

        var failure = Assert.Throws<DependencyResolutionException>(() => container.Resolve<MemberCycleA>());

        Assert.StartsWith("Circular dependency on MemberCycleA.", failure.Message);
    }

    [Fact]
    public void Factory_and_resolve_loops_are_cycles_too()
    {
        var container = new DiContainer();
        // The factory asks the container for the very contract it is serving, so the loop passes
        // through user code and not through a constructor.
        container.Bind<IService>().FromMethod(c => c.Resolve<IService>());
        // This leads to Service, whose factory below asks for IOtherService again. The assertion
        // leaves the type open and expects just the start of the message.
        container.Bind<IOtherService>().To<Service>().FromResolve();
        container.Bind<Service>().To<Service>().FromMethod(c => (Service)c.Resolve<IOtherService>());

        Assert.StartsWith("Circular dependency on IService", Assert.Throws<DependencyResolutionException>(() => container.Resolve<IService>()).Message);
        Assert.StartsWith("Circular dependency on", Assert.Throws<DependencyResolutionException>(() => container.Resolve<IOtherService>()).Message);
    }

    [Fact]
    public void Two_matching_bindings_for_one_object_are_ambiguous_even_for_TryResolve()
    {
        var container = new DiContainer();
        container.Bind<IService>().To<Service>().AsSingle();
        container.Bind<IService>().To<AltService>().AsSingle();

        var failure = Assert.Throws<DependencyResolutionException>(() => container.Instantiate<Consumer>());
        Assert.StartsWith("Found 2 bindings for IService where one was expected. Chain: Consumer -> IService.", failure.Message);
        // TryResolve gives null when nothing matches, but two matches are an error in the bindings
        // and must not be hidden as null.
        Assert.Throws<DependencyResolutionException>(() => container.TryResolve<IService>());
    }

    /// <summary>
    /// Pairs a type with a fragment of the expected message. The types are bound to themselves, so
    /// the failure appears when the container tries to construct them.
    /// </summary>
    public static TheoryData<Type, string> Unbuildable => new()
    {
        { typeof(IService), "IService is abstract or an interface" },
        { typeof(WithTie), "several public constructors with 1 parameters" },
        { typeof(NoPublicConstructor), "has no public constructor" },
    };

    [Theory]
    [MemberData(nameof(Unbuildable))]
    public void Types_the_container_cannot_build_say_why(Type type, string reason)
    {
        var container = new DiContainer();
        container.Bind(type).AsTransient();

        var failure = Assert.Throws<DependencyResolutionException>(() => container.Resolve(type));

        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void A_throwing_constructor_is_reported_with_its_own_exception()
    {
        var container = new DiContainer();
        container.Bind<Throws>().AsSingle();

        var failure = Assert.Throws<DependencyResolutionException>(() => container.Resolve<Throws>());

        // The constructor's own exception must be the direct inner one, with no reflection wrapper
        // between, and its text is repeated in the outer message.
        Assert.IsType<InvalidOperationException>(failure.InnerException);
        Assert.Contains("The constructor of Throws threw: broken", failure.Message);
        // After the failure the same container still answers requests.
        Assert.NotNull(container.Resolve<DiContainer>());
    }

    [Fact]
    public void A_single_whose_injection_failed_is_not_handed_out_later()
    {
        var container = new DiContainer();
        container.Bind<Recording>().AsSingle();

        // Fails because no services are bound yet. The Recording created here must not be kept as
        // the single, or the later resolve would return it partly filled.
        Assert.Throws<DependencyResolutionException>(() => container.Resolve<Recording>());
        container.BindInterfacesAndSelfTo<Service>().AsSingle();

        // With the services now bound, a complete injection gives both steps.
        Assert.Equal(2, container.Resolve<Recording>().Steps.Count);
    }

    /// <summary>
    /// Two public constructors of equal length, so choosing the longest gives no winner and neither
    /// is marked.
    /// </summary>
    public sealed class WithTie
    {
        public WithTie(IService service)
        {
        }

        public WithTie(IOtherService other)
        {
        }
    }

    /// <summary>
    /// Declaring a private constructor stops the language from adding a public default one.
    /// </summary>
    public sealed class NoPublicConstructor
    {
        private NoPublicConstructor()
        {
        }
    }

    public sealed class Throws
    {
        public Throws() => throw new InvalidOperationException("broken");
    }
}
