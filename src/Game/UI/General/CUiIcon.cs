using System.Numerics;
using Selk.Platform.Objects;

namespace UI.General;

/// <summary>An icon that takes its size from the fixed table when it wakes.</summary>
public sealed class CUiIcon : Behaviour
{
    /// <summary>Width × height of each size, in UI units.</summary>
    public static readonly IReadOnlyDictionary<EIconSize, Vector2> SizesDb = new Dictionary<EIconSize, Vector2>
    {
        [EIconSize.S] = new(60f, 60f),
        [EIconSize.M] = new(80f, 80f),
        [EIconSize.L] = new(100f, 100f),
        [EIconSize.Xl] = new(130f, 130f),
        [EIconSize.XXl] = new(160f, 160f),
        [EIconSize.XXXl] = new(192f, 192f),
    };

    /// <summary>The size. Set on the template.</summary>
    public EIconSize _size;

    /// <summary>
    /// Gives the rectangle its table size; false when the object is gone, the size is not in the table or the
    /// rectangle already has it (squared distance below 1e-10).
    /// </summary>
    public bool Resize()
    {
        if (GameObject is not { IsDestroyed: false } || Transform is not RectTransform rect || !SizesDb.TryGetValue(_size, out var size))
            return false;
        if (Vector2.DistanceSquared(rect.SizeDelta, size) < 1e-10f)
            return false;

        rect.SizeDelta = size;
        return true;
    }

    /// <inheritdoc />
    protected override void Awake() => Resize();
}
