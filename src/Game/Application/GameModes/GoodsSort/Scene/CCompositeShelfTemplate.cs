using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The composite templates authored in code: the horizontal and vertical conveyors and the stack with its smoke.</summary>
public static class CCompositeShelfTemplate
{
    /// <summary>A conveyor moving one row a second along x (<paramref name="horizontal"/>) or y.</summary>
    public static CCompositeShelf Conveyor(Transform parent, bool horizontal)
    {
        var obj = new GameObject(horizontal ? "HorizontalConveyor" : "VerticalConveyor");
        obj.Transform.SetParent(parent, false);
        var conveyor = obj.AddComponent<CMovingCircularBuffer>();
        conveyor.Horizontal = horizontal;
        var composite = obj.AddComponent<CCompositeShelf>();
        composite.Layout = conveyor;
        return composite;
    }

    /// <summary>A stack of rows 2 units apart, dropping in 0.5 s, with a pooled smoke puff.</summary>
    public static CCompositeShelf Stack(Transform parent)
    {
        var obj = new GameObject("Stack");
        obj.Transform.SetParent(parent, false);
        var stack = obj.AddComponent<CDroppingBuffer>();
        var player = obj.AddComponent<CDroppingBufferParticlePlayer>();
        player.SmokeParticle = CGoodsSortParticleTemplates.SmokeParticle(obj.Transform);
        stack.ParticlePlayer = player;
        var composite = obj.AddComponent<CCompositeShelf>();
        composite.Layout = stack;
        return composite;
    }
}
