using Application.Signals.TripleMatch;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// The undo's hammer: each undo takes a copy of the hammer from a pool, plays its strike where the item is,
/// following the item while it is held, and gives the copy back when the strike stops playing.
/// </summary>
public sealed class CUndoMoveHammer : Behaviour, IConstructable, IInitializable
{
    /// <summary>The hammer template, an object with a clip player whose default clip is the strike.</summary>
    public GameObject? _hammerAnimObject;

    private readonly Stack<GameObject> _simplePool = new();
    private CZelkorInstantiator _instantiator = null!;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;

    /// <summary>Copies waiting in the pool.</summary>
    public int PooledCount => _simplePool.Count;

    [Inject]
    public void Inject(IEventBus eventBus, ICtsProvider ctsProvider, CZelkorInstantiator instantiator)
    {
        _eventBus = eventBus;
        _ctsProvider = ctsProvider;
        _instantiator = instantiator;
    }

    /// <inheritdoc />
    public void Construct() => _hammerAnimObject?.SetActive(false);

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CStartUndoMoveSignal>(s => FrameTaskExtensions.Forget(PlayAnim(s.Item.GameObject.Transform)));

    /// <summary>A copy of the hammer, switched on.</summary>
    public GameObject GetHammer()
    {
        var template = _hammerAnimObject ?? throw new InvalidOperationException("The undo hammer has no template.");
        var hammer = _simplePool.Count > 0 ? _simplePool.Pop() : _instantiator.Instantiate(template, Transform);
        hammer.SetActive(true);
        return hammer;
    }

    /// <summary>Switches <paramref name="hammer"/> off and gives it back.</summary>
    public void ReturnHammer(GameObject hammer)
    {
        ArgumentNullException.ThrowIfNull(hammer);
        hammer.SetActive(false);
        _simplePool.Push(hammer);
    }

    /// <summary>One strike at <paramref name="target"/>: the hammer follows it for the hold, then stays until the strike ends.</summary>
    public async Task PlayAnim(Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var hammer = GetHammer();
        var player = hammer.GetComponent<ClipPlayer>() ?? throw new InvalidOperationException("The undo hammer has no clip player.");
        // A copy holds the template's clip but not its state.
        var clip = player.Clip ?? throw new InvalidOperationException("The undo hammer has no strike clip.");
        if (player[clip.Name] is null)
        {
            player.AddClip(clip, clip.Name);
        }

        player.Rewind(clip.Name);
        player.Play(clip.Name);
        hammer.Transform.Position = target.Position;
        var token = _ctsProvider.Token;
        var tasks = GameObject.World.Loop.Tasks;
        var elapsed = 0f;
        while (player.IsPlayingAny)
        {
            elapsed += GameObject.World.Time.DeltaTime;
            if (elapsed < CUndoMoveBoosterHandler.DelayBeforeItemPushToBoard && !target.IsDestroyed)
            {
                hammer.Transform.Position = target.Position;
            }

            try
            {
                await tasks.NextFrame(FrameTiming.Update, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }

        ReturnHammer(hammer);
    }
}
