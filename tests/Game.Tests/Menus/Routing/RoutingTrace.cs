namespace Game.Tests.Menus.Routing;

/// <summary>What the fake menus were told and what they went through, in order, as "id: call".</summary>
internal sealed class RoutingTrace
{
    public List<string> Lines { get; } = [];

    public void Add(int id, string line) => Lines.Add($"{id}: {line}");

    public void Clear() => Lines.Clear();
}
