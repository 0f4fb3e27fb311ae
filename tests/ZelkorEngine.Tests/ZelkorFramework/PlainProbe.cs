/*
 * Writes "label.hook" to a journal list supplied by the caller, so probes given the same list
 * record their relative call order.
 */
namespace ZelkorEngine.Tests.ZelkorFramework;

/// <summary>A framework component that is not a scene component.</summary>
public sealed class PlainProbe : IConstructable, IInitializable, ITickable, IDestroyable
{
    public PlainProbe(string label, List<string> journal)
    {
        Label = label;
        Journal = journal;
    }

    public string Label { get; }

    public List<string> Journal { get; }

    public Action? OnInitialize;

    public Action? OnTick;

    public void Construct() => Journal.Add(Label + ".construct");

    public void Initialize()
    {
        Journal.Add(Label + ".initialize");
        // Runs after the entry is written, so a callback that throws still leaves "a.initialize"
        // in the journal for label "a".
        OnInitialize?.Invoke();
    }

    public void Tick()
    {
        Journal.Add(Label + ".tick");
        OnTick?.Invoke();
    }

    public void OnObjectDestroy() => Journal.Add(Label + ".destroy");
}
