/*
 * Small types that the container tests bind and inspect. The empty interfaces and classes serve as
 * contracts and identities; others record which constructor ran, what was injected and in which
 * order. A further group has dependencies that cannot be met or that form a circle, for the
 * failure tests. PlainInstaller and the extension method provide ready-made bindings.
 */
using Selk.Platform.DependencyInjection;

namespace Selk.Platform.Tests.DependencyInjection;

public interface IService
{
}

public interface IOtherService
{
}

public interface IHandler<T>
{
}

/// <summary>
/// Implements both contracts, so one object can answer for either. AltService implements just
/// IService, which lets a type check tell which binding was used.
/// </summary>
public sealed class Service : IService, IOtherService
{
}

public sealed class AltService : IService
{
}

public sealed class ContentA
{
}

public sealed class ContentB
{
}

public sealed class HandlerA : IHandler<ContentA>
{
}

public sealed class Consumer
{
    public Consumer(IService service) => Service = service;

    public IService Service { get; }
}

public sealed class OtherConsumer
{
    public OtherConsumer(IService service) => Service = service;

    public IService Service { get; }
}

/// <summary>Counts how many were built across a test; each test makes its own counter type through a generic.</summary>
public sealed class Counted<TTag>
{
    /// <summary>
    /// A static field exists once per closed generic type, so different TTag arguments count
    /// separately. Nothing here resets it, so a test sets it to zero before counting.
    /// </summary>
    public static int Built;

    public Counted() => Built++;
}

/// <summary>Records the order in which its slots were filled.</summary>
public class RecordingBase
{
    public List<string> Steps { get; } = [];

    /// <summary>
    /// Private in the base class, so filling it on a Recording means looking through the base
    /// type's private members too.
    /// </summary>
    [Inject]
    private IService? _baseField = null;

    public IService? BaseField => _baseField;

    /// <summary>
    /// Notes whether the field was already filled when this method ran, which turns the injection
    /// order into text a test can compare.
    /// </summary>
    [Inject]
    private void BaseInject(IService service) => Steps.Add($"base method, field set: {_baseField is not null}");
}

public sealed class Recording : RecordingBase
{
    [Inject]
    public IOtherService? Other { get; private set; }

    [Inject]
    public Service? Concrete;

    /// <summary>
    /// Adds the second step after the base one, so a fully injected Recording has exactly 2 steps.
    /// The entry reads True if both the property and the field were set earlier.
    /// </summary>
    [Inject]
    private void Setup(IService service, IOtherService other, DiContainer container)
    {
        Steps.Add($"method, fields set: {Other is not null && Concrete is not null}");
        Container = container;
    }

    public DiContainer? Container { get; private set; }
}

public sealed class WithMarkedConstructor
{
    public WithMarkedConstructor(IService service, IOtherService other) => Used = "long";

    /// <summary>
    /// Shorter than the other constructor but marked, so the mark has to outweigh the parameter
    /// count for Used to read "marked".
    /// </summary>
    [Inject]
    public WithMarkedConstructor(IService service) => Used = "marked";

    public string Used { get; }
}

public sealed class WithTwoConstructors
{
    public WithTwoConstructors() => Used = "short";

    public WithTwoConstructors(IService service) => Used = "long";

    public string Used { get; }
}

public sealed class NeedsTwoNumbers
{
    /// <summary>
    /// The service sits between the two strings, so extra arguments have to be matched by type and
    /// order, not by bare position.
    /// </summary>
    public NeedsTwoNumbers(string first, IService service, string second)
    {
        First = first;
        Service = service;
        Second = second;
    }

    public string First { get; }

    public IService Service { get; }

    public string Second { get; }
}

public sealed class OptionalDependencies
{
    [Inject(Optional = true)]
    public IOtherService? Missing;

    /// <summary>
    /// The default value makes the parameter optional without an attribute.
    /// </summary>
    public OptionalDependencies(string label = "default") => Label = label;

    public string Label { get; }
}

/// <summary>
/// CycleA needs CycleB, which needs CycleC, which needs CycleA again. All through constructors, so
/// none of them can exist first.
/// </summary>
public sealed class CycleA
{
    public CycleA(CycleB b)
    {
    }
}

public sealed class CycleB
{
    public CycleB(CycleC c)
    {
    }
}

public sealed class CycleC
{
    public CycleC(CycleA a)
    {
    }
}

/// <summary>
/// This pair depends on each other through fields, so both objects can be constructed before either
/// field is filled.
/// </summary>
public sealed class MemberCycleA
{
    [Inject]
    public MemberCycleB? B;
}

public sealed class MemberCycleB
{
    [Inject]
    public MemberCycleA? A;
}

public sealed class NeedsMissing
{
    public NeedsMissing(IOtherService other)
    {
    }
}

/// <summary>
/// Starts a chain that is four types deep when Middle serves IService: Top, Middle, NeedsMissing,
/// and then IOtherService.
/// </summary>
public sealed class Top
{
    public Top(IService middle)
    {
    }
}

public sealed class Middle : IService
{
    public Middle(NeedsMissing needs)
    {
    }
}

public sealed class Tagged
{
    /// <summary>
    /// Both parameters have the same type, so the ids alone decide which binding goes where.
    /// </summary>
    public Tagged([Inject(Id = "left")] IService left, [Inject(Id = "right")] IService right)
    {
        Left = left;
        Right = right;
    }

    public IService Left { get; }

    public IService Right { get; }
}

public sealed class PlainInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IService>().To<Service>().AsSingle();
}

public static class ServiceInstallerExtensions
{
    public static void InstallServices(this DiContainer container) =>
        container.BindInterfacesAndSelfTo<Service>().AsSingle();
}
