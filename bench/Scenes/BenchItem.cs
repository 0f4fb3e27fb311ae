using Selk.Platform.Objects;

namespace Selk.Bench.Scenes;

/// <summary>A behaviour with the kinds of fields game templates carry: values, a text, references into its tree and outside it.</summary>
public sealed class BenchItem : Behaviour
{
    public int Value;
    public float Speed;
    public string Label = string.Empty;
    public BenchItem? Next;
    public Transform? Anchor;
    public GameObject? Outside;
    public List<BenchItem> Links = [];

    protected override void Update() => Value++;
}
