using System.Numerics;
using Application.Signals;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The shuffle booster: every item resting on the board gets a random kick, mostly upwards, and a random spin, and
/// the board's physics lets the heap settle anew, while the fan rig plays at its point.
/// </summary>
public sealed class CShuffleBoosterHandler : Behaviour, IInitializable
{
    /// <summary>Length of the kick.</summary>
    public const float ForceToApply = 300f;

    /// <summary>Length of the spin.</summary>
    public const float TorqueToApply = 150f;

    /// <summary>Weight of the kick's x part.</summary>
    public const float XAxisForceMod = 0.4f;

    /// <summary>Weight of the kick's y part.</summary>
    public const float YAxisForceMod = 1.0f;

    /// <summary>Weight of the kick's z part.</summary>
    public const float ZAxisForceMod = 0.4f;

    /// <summary>The point the fan follows.</summary>
    public Transform? _animationPoint;

    private CActiveItemsCollection _activeItemsCollection = null!;
    private CItemAnimationPool _itemAnimationPool = null!;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;
    private CDelegatePositionProvider? _pointProvider;

    /// <summary>Draws the random unit vectors; a test may set its own.</summary>
    public Func<Vector3> RandomUnitVector { get; set; } = DefaultRandomUnitVector;

    [Inject]
    public void Inject(CActiveItemsCollection activeItemsCollection, CItemAnimationPool itemAnimationPool, ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _activeItemsCollection = activeItemsCollection;
        _itemAnimationPool = itemAnimationPool;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CUseBoosterSignal>(UseBooster);

    /// <summary>The kick's direction for the random unit vector <paramref name="u"/>: up by |u.x|, never down; zero when too short.</summary>
    public static Vector3 KickDirection(Vector3 u)
    {
        var d = new Vector3(XAxisForceMod * u.X, YAxisForceMod * MathF.Abs(u.X), ZAxisForceMod * u.Z);
        var length = d.Length();
        return length <= 0.00001f ? Vector3.Zero : d / length;
    }

    /// <summary>Plays the fan rig once at its point.</summary>
    public async Task ShowFanModel()
    {
        var rig = _itemAnimationPool.Get(EItemAnimationId.Fan);
        _pointProvider ??= new CDelegatePositionProvider(() => (_animationPoint ?? Transform).Position);
        rig.SetPositionToMimic(_pointProvider);
        var cts = _ctsProvider.GetNewLinkedCts();
        var lengthOver = false;
        var play = rig.PlayAsync(() => lengthOver = true, 1f, cts);
        await GameObject.World.Loop.Tasks.WaitUntil(() => play.IsCompleted || lengthOver, FrameTiming.Update);
        if (!_itemAnimationPool.IsDestroyed && !rig.IsDestroyed)
        {
            _itemAnimationPool.Return(EItemAnimationId.Fan, rig);
        }
    }

    private void UseBooster(CUseBoosterSignal signal)
    {
        if (signal.EntityId != EValueEntity.Shuffle)
        {
            return;
        }

        FrameTaskExtensions.Forget(ShowFanModel());
        var items = _activeItemsCollection.AllItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.State is CIdleInGameBoardState)
            {
                item.AddForce(KickDirection(RandomUnitVector()) * ForceToApply);
                item.AddTorque(RandomUnitVector() * TorqueToApply);
            }
        }
    }

    // Uniform on the sphere: a normalised vector of three normal draws.
    private static Vector3 DefaultRandomUnitVector()
    {
        while (true)
        {
            var v = new Vector3(Normal(), Normal(), Normal());
            var length = v.Length();
            if (length > 1e-6f)
            {
                return v / length;
            }
        }
    }

    private static float Normal()
    {
        var u1 = 1.0 - Random.Shared.NextDouble();
        var u2 = Random.Shared.NextDouble();
        return (float)(Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Cos(2.0 * Math.PI * u2));
    }
}
