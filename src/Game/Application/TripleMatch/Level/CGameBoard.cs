using System.Numerics;
using Application.Objects;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// The invisible walls that keep the items on the board, built once from the bounds: a lid 40 units above the
/// centre, a floor 10 thick below the ground, a near wall 10 thick and three walls 1 thick, each standing outside
/// its edge with its inner face on it, all on the environment layer.
/// </summary>
public sealed class CGameBoard : Behaviour, IBottomBoardColliderProvider, IInitializable
{
    /// <summary>The name of the lid.</summary>
    public const string QuadName = "GameBoardColliderQuad";

    /// <summary>The name of every box.</summary>
    public const string ColliderName = "GameBoardCollider";

    private static readonly Vector3[] QuadVertices = [new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f)];
    private static readonly int[] QuadTriangles = [0, 2, 1, 0, 3, 2];

    private CGameBoardBounds? _bounds;

    /// <inheritdoc />
    public Collider? BottomBoardCollider { get; private set; }

    /// <summary>The lid and the boxes, in the order they were made.</summary>
    public IReadOnlyList<Collider> Colliders { get; private set; } = [];

    /// <summary>Takes the bounds.</summary>
    [Inject]
    public void Inject(CGameBoardBounds bounds) => _bounds = bounds;

    /// <inheritdoc />
    public void Initialize() => ConstructGameBoard();

    private void ConstructGameBoard()
    {
        var bounds = _bounds!.Bounds;
        var wb = bounds.Extents.X * 2f;
        var hb = bounds.Extents.Y * 2f;
        var db = bounds.Extents.Z * 2f;
        var bl = _bounds.LeftBottom;
        var tr = _bounds.RightTop;
        var centre = (bl + tr) * 0.5f;

        var quad = new GameObject(QuadName) { Layer = CObjectLayer.Environment };
        quad.Transform.SetParent(Transform, false);
        quad.Transform.Position = centre + new Vector3(0f, 40f, 0f);
        quad.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        quad.Transform.LocalScale = new Vector3(wb, db, 1f);
        var lid = quad.AddComponent<MeshCollider>();
        lid.SetMesh(QuadVertices, QuadTriangles);

        var floor = Box(centre, new Vector3(wb, 10f, db), new Vector3(0f, -5f, 0f));
        var near = Box(bl, new Vector3(wb, hb, 10f), new Vector3(wb / 2f, hb / 2f, -5f));
        var right = Box(tr, new Vector3(1f, hb, db), new Vector3(0.5f, hb / 2f, -db / 2f));
        var far = Box(tr, new Vector3(wb, hb, 1f), new Vector3(-wb / 2f, hb / 2f, 0.5f));
        var left = Box(bl, new Vector3(1f, hb, db), new Vector3(-0.5f, hb / 2f, db / 2f));
        BottomBoardCollider = near;
        Colliders = [lid, floor, near, right, far, left];
    }

    private BoxCollider Box(Vector3 position, Vector3 size, Vector3 centre)
    {
        var obj = new GameObject(ColliderName) { Layer = CObjectLayer.Environment };
        obj.Transform.SetParent(Transform, false);
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = centre;
        return box;
    }
}
