using Selk.Platform.Objects;

namespace Selk.Bench.Scenes;

/// <summary>A behaviour whose update does a little work, as a game object's would.</summary>
public sealed class UpdatingItem : Behaviour
{
    /// <summary>Counts the updates it received.</summary>
    public long Updates { get; private set; }

    /// <inheritdoc />
    protected override void Update() => Updates++;
}
