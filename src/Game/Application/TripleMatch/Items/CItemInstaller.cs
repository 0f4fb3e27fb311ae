using Application.TripleMatch.States;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>The installer of an item template: binds the item's parts to each other in the item's own context.</summary>
public sealed class CItemInstaller : CBaseDiInstaller
{
    /// <summary>The body.</summary>
    public InterfaceReference<IItemPhysicsController> _physicsController = new();

    /// <summary>The near-wall part.</summary>
    public CItemBottomColliderInteractor? _bottomColliderInteractor;

    /// <summary>The outline.</summary>
    public CItemOutlineHandler? _itemOutlineHandler;

    /// <summary>The selection.</summary>
    public CItemSelectionHandler? _itemSelectionHandler;

    /// <summary>The item root.</summary>
    public InterfaceReference<ITripleMatchItem> _item = new();

    /// <summary>The motor.</summary>
    public InterfaceReference<IItemMotor> _motor = new();

    /// <summary>The state machine.</summary>
    public CItemStateMachine? _stateMachine;

    /// <summary>The idle spin.</summary>
    public CItemIdleAnim? _idleAnim;

    /// <summary>The colliders.</summary>
    public CItemCollider? _collider;

    /// <summary>The scaler.</summary>
    public CItemScaler? _scaler;

    /// <inheritdoc />
    public override void InstallBindings()
    {
        Bind(_bottomColliderInteractor);
        Bind(Local(_physicsController));
        Bind(_itemSelectionHandler);
        Bind(_itemOutlineHandler);
        Bind(_stateMachine);
        Bind(Local(_item));
        Bind(_collider);
        Bind(Local(_motor));
        Bind(_idleAnim);
        Bind(_scaler);
    }

    // A copy of the template keeps references that name the template's own parts; take this copy's part instead.
    private T? Local<T>(InterfaceReference<T> reference)
        where T : class
    {
        if (reference.UnderlyingValue is Component part && part.Transform.Root != Transform.Root)
        {
            return GameObject.GetComponentInChildren<T>(true);
        }

        return reference.Value;
    }

    private void Bind<T>(T? part)
        where T : class
    {
        var value = part ?? throw new InvalidOperationException($"The item installer on '{Name}' lacks its {typeof(T).Name}.");
        Container.Bind<T>().FromInstance(value).AsCached();
    }
}
