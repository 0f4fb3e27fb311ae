/*
 * Checks how a single object is built and filled: constructor choice, extra arguments, optional
 * slots and the order of fields and methods. Most tests start from WithServices, which binds one
 * Service under its class and both interfaces, and then read what the fixture recorded. The last
 * two cover repeated injection and objects that refer to each other.
 */
using Selk.Platform.DependencyInjection;

namespace Selk.Platform.Tests.DependencyInjection;

public sealed class InjectionTests
{
    private static DiContainer WithServices()
    {
        var container = new DiContainer();
        container.BindInterfacesAndSelfTo<Service>().AsSingle();
        return container;
    }

    [Fact]
    public void Fields_and_properties_are_filled_before_inject_methods_base_type_first()
    {
        var container = WithServices();

        var recording = container.Instantiate<Recording>();

        // The base method runs before the derived one, and both find their fields already filled.
        Assert.Equal(["base method, field set: True", "method, fields set: True"], recording.Steps);
        Assert.Same(container.Resolve<Service>(), recording.BaseField);
        Assert.Same(container, recording.Container);
    }

    [Fact]
    public void Constructor_is_the_marked_one_or_else_the_longest_public_one()
    {
        var container = WithServices();

        Assert.Equal("marked", container.Instantiate<WithMarkedConstructor>().Used);
        Assert.Equal("long", container.Instantiate<WithTwoConstructors>().Used);
    }

    [Fact]
    public void Extra_arguments_fill_matching_slots_in_order_before_the_container()
    {
        var container = WithServices();

        // "one" and "two" go to the two string parameters in turn. The IService between them
        // matches neither and comes from the container.
        var made = container.Instantiate<NeedsTwoNumbers>("one", "two");

        Assert.Equal(("one", "two"), (made.First, made.Second));
        Assert.Same(container.Resolve<IService>(), made.Service);
        // The strings use up both slots and no parameter takes the 3. An argument left over is an
        // error, named by its zero-based position and type: #2 (Int32).
        var unused = Assert.Throws<DependencyResolutionException>(() => container.Instantiate<NeedsTwoNumbers>("a", "b", 3));
        Assert.Contains("#2 (Int32)", unused.Message);
    }

    [Fact]
    public void Optional_slots_keep_their_defaults_when_nothing_is_bound()
    {
        var made = new DiContainer().Instantiate<OptionalDependencies>();

        Assert.Equal("default", made.Label);
        Assert.Null(made.Missing);
    }

    [Fact]
    public void An_object_is_injected_once_however_often_it_is_handed_over()
    {
        var container = WithServices();
        var target = new Recording();
        var callbacks = 0;
        // Counts callbacks for target alone, since the services injected into it may raise
        // callbacks of their own.
        container.InjectedObjectCallback = (o, _) => callbacks += ReferenceEquals(o, target) ? 1 : 0;
        container.Bind<Recording>().FromInstance(target);
        container.QueueForInject(target);

        container.Resolve<Recording>();
        container.Inject(target);
        container.ResolveRoots();
        // Four handovers in total, the last through a different container, still give 2 steps and
        // 1 callback. Being injected is thus remembered for the object beyond the container that
        // did it.
        container.CreateSubContainer().Inject(target);

        Assert.Equal(2, target.Steps.Count);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void Member_cycles_between_singles_close_on_the_kept_objects()
    {
        var container = new DiContainer();
        container.Bind<MemberCycleA>().AsSingle();
        container.Bind<MemberCycleB>().AsSingle();

        // The single is kept before its fields are filled. When MemberCycleB asks for MemberCycleA
        // it gets that kept object, which closes the circle.
        var a = container.Resolve<MemberCycleA>();

        Assert.Same(a, a.B!.A);
    }
}
