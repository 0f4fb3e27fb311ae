using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace Selk.Bench.DependencyInjection;

/// <summary>A scene component shaped like the game's: injected fields and an inject method.</summary>
public sealed class InjectedBehaviour : Behaviour
{
    [Inject]
    private GraphRoot _root = null!;

    [Inject]
    private FirstService _first = null!;

    [Inject]
    private SecondService _second = null!;

    /// <summary>How often the inject method ran.</summary>
    public int Calls { get; private set; }

    [Inject]
    private void Construct(FirstService first, SecondService second)
    {
        if (ReferenceEquals(first, _first) && ReferenceEquals(second, _second) && _root is not null)
        {
            Calls++;
        }
    }
}
