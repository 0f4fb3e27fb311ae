using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The magnet object of one use: the points the pulled items hang from and its own motion clip.</summary>
public sealed class CMagnetAnimation : CClipEffect
{
    /// <summary>Template setting: the magnet points; a use addresses 0, 1 and 2.</summary>
    public Transform[] _itemPoints = [];

    /// <summary>The magnet points.</summary>
    public IReadOnlyList<Transform> ItemPoints => _itemPoints;

    /// <summary>Destroys the magnet once its clip has stopped; a fired token ends the wait and leaves the object.</summary>
    public Task CleanUpAfterAnimation(CancellationToken ct) => CleanUpAfterAnimation(0f, ct);
}
