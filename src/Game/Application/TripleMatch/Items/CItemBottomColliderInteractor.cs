using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace Application.TripleMatch.Items;

/// <summary>
/// Lets an item thrown back from the panel pass the board's near wall: collision with it is switched off by the
/// thrower and back on once the item, free and idle on the board, touches the board's bounds.
/// </summary>
public sealed class CItemBottomColliderInteractor : Behaviour
{
    private IBottomBoardColliderProvider? _bottomBoardColliderProvider;
    private IItemPhysicsController? _physicsController;
    private CGameBoardBounds? _bounds;
    private CItemCollider? _collider;
    private ITripleMatchItem? _item;
    private bool _collisionEnabled = true;

    /// <summary>Whether the item collides with the near wall.</summary>
    public bool CollisionEnabled => _collisionEnabled;

    /// <summary>Takes the item's parts and, inside a level, the board.</summary>
    [Inject]
    public void Inject(
        IItemPhysicsController physicsController,
        CItemCollider collider,
        ITripleMatchItem item,
        [Inject(Optional = true)] IBottomBoardColliderProvider? bottomBoardColliderProvider,
        [Inject(Optional = true)] CGameBoardBounds? bounds)
    {
        _physicsController = physicsController;
        _collider = collider;
        _item = item;
        _bottomBoardColliderProvider = bottomBoardColliderProvider;
        _bounds = bounds;
    }

    /// <summary>Switches collisions between the item's colliders and the near wall.</summary>
    public void SetActiveCollision(bool active)
    {
        _collisionEnabled = active;
        if (_bottomBoardColliderProvider?.BottomBoardCollider is not { } wall || _collider is null)
        {
            return;
        }

        foreach (var collider in _collider.Colliders)
        {
            GameObject.World.Physics.IgnoreCollision(collider, wall, !active);
        }
    }

    /// <inheritdoc />
    protected override void Update() => HandleLayers();

    private void HandleLayers()
    {
        if (_collisionEnabled || _bounds is null || _physicsController is null || _physicsController.IsKinematic)
        {
            return;
        }

        if (_item!.State is CIdleInGameBoardState && _collider!.IsInsideBounds(_bounds.Bounds))
        {
            SetActiveCollision(true);
        }
    }
}
