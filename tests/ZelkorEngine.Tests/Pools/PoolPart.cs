using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.Pools;

/// <summary>A part that writes "label.get" / "label.return" with the object's own flag at that moment.</summary>
public sealed class PoolPart : Behaviour, IOnGetFromPool, IOnReturnToPool
{
    public string Label = "?";

    // Interface-typed, so a clone keeps writing to its template's journal.
    public IList<string> Journal = new List<string>();

    public void OnGetFromPool() => Journal.Add($"{Label}.get:{State}");

    public void OnReturnToPool() => Journal.Add($"{Label}.return:{State}");

    private string State => GameObject.ActiveSelf ? "on" : "off";
}
