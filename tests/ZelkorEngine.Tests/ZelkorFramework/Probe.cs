using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.ZelkorFramework;

/// <summary>A scene component with every lifecycle hook, writing "label.hook" to the journal.</summary>
public class Probe : Behaviour, IConstructable, IInitializable, ITickable, IDestroyable
{
    public string Label = "?";

    // Interface-typed, so a clone keeps writing to its template's journal.
    public IList<string> Journal = new List<string>();

    public Action? OnConstruct;

    public Action? OnInitialize;

    public Action? OnTick;

    public IEventBus? Bus { get; private set; }

    [Inject]
    public void Inject(IEventBus bus)
    {
        Bus = bus;
        Journal.Add(Label + ".inject");
    }

    public void Construct()
    {
        Journal.Add(Label + ".construct");
        OnConstruct?.Invoke();
    }

    public void Initialize()
    {
        Journal.Add(Label + ".initialize");
        OnInitialize?.Invoke();
    }

    public void Tick()
    {
        Journal.Add(Label + ".tick");
        OnTick?.Invoke();
    }

    public void OnObjectDestroy() => Journal.Add(Label + ".destroy");
}
