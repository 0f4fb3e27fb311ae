using System.Numerics;
using Application.Objects;
using Selk.Platform.Objects;
using Selk.Platform.Physics;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The common-shelf template authored in code: the shelf with its merge animator, three front points one unit
/// apart at z = 0 and three back points behind them, each point with a selectable collider around its item.
/// The shelf's body model comes from the scene's bundle when present.
/// </summary>
public static class CCommonShelfTemplate
{
    /// <summary>How far behind the front row the back row stands.</summary>
    public const float BackRowDepth = 1.5f;

    /// <summary>How high the back row stands above the front row, so its items show above.</summary>
    public const float BackRowRise = 0.35f;

    /// <summary>Slots across the shelf.</summary>
    public const int Slots = 3;

    /// <summary>The template under <paramref name="parent"/>, hidden by the shelf factory.</summary>
    public static CCommonShelf Build(Transform? parent, GameObject? body = null, int slots = Slots, string name = "CommonShelf")
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        var shelf = obj.AddComponent<CCommonShelf>();
        shelf.ShelfMergeAnimator = obj.AddComponent<CCommonShelfMergeAnimator>();
        shelf.FrontItemPoints = Row(obj.Transform, "Front", new Vector3(0f, 0f, 0f), true, slots);
        shelf.BackItemPoints = Row(obj.Transform, "Back", new Vector3(0f, BackRowRise, BackRowDepth), false, slots);
        shelf.LockHandler = CShelfLockTemplate.Build(obj.Transform);
        if (body is not null)
        {
            body.Transform.SetParent(obj.Transform, false);
        }

        return shelf;
    }

    private static CItemPoint[] Row(Transform parent, string name, Vector3 offset, bool front, int slots)
    {
        var points = new CItemPoint[slots];
        for (var i = 0; i < slots; i++)
        {
            var obj = new GameObject($"{name}Point{i}") { Layer = CObjectLayer.SelectableItem };
            obj.Transform.SetParent(parent, false);
            obj.Transform.LocalPosition = offset + new Vector3(i - ((slots - 1) * 0.5f), 0f, 0f);
            var collider = obj.AddComponent<BoxCollider>();
            collider.Center = new Vector3(0f, 0.6f, 0f);
            collider.Size = new Vector3(0.95f, 1.2f, 0.5f);
            var point = obj.AddComponent<CItemPoint>();
            point.IsFrontLayer = front;

            // Only the front row is played; the back row is shown greyed.
            point.StartsInteractable = front;
            points[i] = point;
        }

        return points;
    }
}
