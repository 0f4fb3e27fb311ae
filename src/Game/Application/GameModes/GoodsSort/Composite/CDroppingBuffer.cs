using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.GoodsSort.Shelves;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// A stack: rows stand one above the other, the first record row at the bottom; an emptied row is removed and the
/// rows above drop into the gap with a cubic ease-in, a smoke puff where the dropped row lands.
/// </summary>
public sealed class CDroppingBuffer : Behaviour, ICompositeShelfLayout, IConstructable
{
    private CShelfFactory _shelfFactory = null!;
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;
    private CancellationTokenSource? _cts;

    /// <summary>Template setting: the smoke puff player.</summary>
    public CDroppingBufferParticlePlayer? ParticlePlayer { get; set; }

    /// <summary>Template setting: vertical distance between rows.</summary>
    public float ItemHeight { get; set; } = 2f;

    /// <summary>Template setting: seconds of one drop.</summary>
    public float MoveDuration { get; set; } = 0.5f;

    /// <inheritdoc />
    public List<IGoodSortShelf> ShelvesBuffer { get; private set; } = [];

    /// <inheritdoc />
    public List<IGoodSortShelf> OriginalShelvesBuffer { get; private set; } = [];

    [Inject]
    public void Inject(CShelfFactory shelfFactory, ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _shelfFactory = shelfFactory;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Construct()
    {
        ShelvesBuffer = [];
        OriginalShelvesBuffer = [];
    }

    /// <inheritdoc />
    public void AddShelf(IVirtualShelf shelf, EShelfItemVariant variant)
    {
        if (_shelfFactory.CreateDroppingShelf(shelf) is not CCommonShelf row)
        {
            return;
        }

        row.OnEmpty += () => TryDestroyShelf(row);
        row.Transform.SetParent(Transform, false);
        row.Transform.LocalPosition = new Vector3(0f, ItemHeight * ShelvesBuffer.Count, 0f);
        ShelvesBuffer.Add(row);
        OriginalShelvesBuffer.Add(row);
    }

    /// <summary>Removes an emptied row and drops the rows above; a row already removed is ignored.</summary>
    public void TryDestroyShelf(CCommonShelf commonShelf)
    {
        var index = ShelvesBuffer.IndexOf(commonShelf);
        if (index < 0)
        {
            return;
        }

        _cts?.Cancel();
        _cts?.Dispose();
        _cts = CancellationTokenSource.CreateLinkedTokenSource(_ctsProvider.Token);
        _ = RemoveItemAndAnimate(index, _cts.Token);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    private async Task RemoveItemAndAnimate(int index, CancellationToken ct)
    {
        if (index < 0 || index >= ShelvesBuffer.Count)
        {
            return;
        }

        var row = ShelvesBuffer[index];
        ShelvesBuffer.RemoveAt(index);
        _eventBus.Send(new CShelfDestroyedSignal(row.VirtualShelf.Guid));
        Destroy(row.Transform.GameObject);
        try
        {
            await AnimateItemsDown(index, ct);
        }
        catch (OperationCanceledException)
        {
            // A newer removal or the level's end stops the drop where it is.
        }
    }

    private Task AnimateItemsDown(int removedIndex, CancellationToken ct)
    {
        var moves = new Task[ShelvesBuffer.Count];
        for (var k = 0; k < ShelvesBuffer.Count; k++)
        {
            moves[k] = AnimateItem(ShelvesBuffer[k], new Vector3(0f, ItemHeight * k, 0f), k == removedIndex, ct);
        }

        return Task.WhenAll(moves);
    }

    private async Task AnimateItem(IGoodSortShelf row, Vector3 target, bool playParticle, CancellationToken ct)
    {
        var transform = row.Transform;
        var start = transform.LocalPosition;
        var elapsed = 0f;
        while (elapsed < MoveDuration)
        {
            elapsed += GameObject.World.Time.DeltaTime;
            var e = Math.Clamp(elapsed / MoveDuration, 0f, 1f);
            transform.LocalPosition = start + ((target - start) * (e * e * e));
            await GameObject.World.Loop.Tasks.NextFrame(FrameTiming.Update, ct);
        }

        transform.LocalPosition = target;
        if (playParticle)
        {
            ParticlePlayer?.PlayParticle(row, ct);
        }
    }
}
