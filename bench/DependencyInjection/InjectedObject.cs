using Selk.Platform.DependencyInjection;

namespace Selk.Bench.DependencyInjection;

/// <summary>A plain object shaped like the game's components: injected fields and an inject method.</summary>
public sealed class InjectedObject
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
