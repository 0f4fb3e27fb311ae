using Selk.Platform.Objects;

namespace Platform.Tests.Scenes;

/// <summary>A behaviour with references of every kind that cloning must copy or remap.</summary>
internal sealed class Holder : Recorder
{
    public int Count;
    public string? Label;
    public GameObject? Target;
    public Transform? TargetTransform;
    public Holder? Peer;
    public Component? Outside;
    public List<Holder> Peers = [];
    public GameObject[] Objects = [];
    public List<int> Numbers = [];
}
