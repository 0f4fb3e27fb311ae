using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.GoodsSort.Shelves;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// A conveyor: its rows travel without pause along one axis at a number of rows per second, and the row that leaves
/// one end comes back at the other. The travel in rows, modulo the row count, is written to the record every frame.
/// </summary>
public sealed class CMovingCircularBuffer : Behaviour, ICompositeShelfLayout, IConstructable
{
    /// <summary>Row spacing of a horizontal conveyor of three-item rows.</summary>
    public const float HorizontalItemSizeForThreeItems = 3.0f;

    /// <summary>Row spacing of a horizontal conveyor of one-item rows.</summary>
    public const float HorizontalItemSizeForOneItem = 1.0f;

    /// <summary>Row spacing of a vertical conveyor.</summary>
    public const float VerticalItemSize = 1.7f;

    private float _itemSize = VerticalItemSize;
    private float _moveDelta;
    private bool _reverseMovement;
    private float _currentTotalOffset;
    private CShelfFactory _shelfFactory = null!;
    private CMovingShelfData? _movingShelfData;

    /// <summary>Template setting: rows travel along x when set, along y otherwise.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Template setting: speed in rows per second.</summary>
    public float MoveSpeed { get; set; } = 1f;

    /// <inheritdoc />
    public List<IGoodSortShelf> ShelvesBuffer { get; private set; } = [];

    /// <inheritdoc />
    public List<IGoodSortShelf> OriginalShelvesBuffer { get; private set; } = [];

    /// <summary>Row spacing in scene units.</summary>
    public float ItemSize => _itemSize;

    /// <summary>Phase within one row spacing, in rows.</summary>
    public float MoveDelta => _moveDelta;

    /// <summary>Travel in rows, modulo the row count.</summary>
    public float CurrentTotalOffset => _currentTotalOffset;

    private float CurrentSpeed => _reverseMovement ? -MoveSpeed : MoveSpeed;

    [Inject]
    public void Inject(CShelfFactory shelfFactory) => _shelfFactory = shelfFactory;

    /// <inheritdoc />
    public void Construct()
    {
        ShelvesBuffer = [];
        OriginalShelvesBuffer = [];
    }

    /// <summary>Takes the record: its spacing and direction.</summary>
    public void InitData(CMovingShelfData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _movingShelfData = data;
        _reverseMovement = data.ReverseMovement;
        _itemSize = !data.IsHorizontal ? VerticalItemSize
            : data.ShelfItemVariant == EShelfItemVariant.OneItem ? HorizontalItemSizeForOneItem
            : HorizontalItemSizeForThreeItems;
    }

    /// <inheritdoc />
    public void AddShelf(IVirtualShelf shelf, EShelfItemVariant variant)
    {
        var row = _shelfFactory.CreateMovingShelf(shelf, Horizontal, variant);
        row.Transform.SetParent(Transform, false);
        ShelvesBuffer.Add(row);
        OriginalShelvesBuffer.Add(row);
    }

    /// <summary>
    /// Puts the rows where a saved travel left them: forward, k = floor(t) last-to-front shifts and phase t − k;
    /// reverse, the signed travel s = t − n gives k = floor(−s) first-to-end shifts and phase s + k.
    /// </summary>
    public void InitializeOffset(float initialOffset)
    {
        if (initialOffset == 0f)
        {
            return;
        }

        _currentTotalOffset = initialOffset;
        var n = ShelvesBuffer.Count;
        if (n == 0)
        {
            return;
        }

        if (!_reverseMovement)
        {
            var k = (int)MathF.Floor(initialOffset);
            for (var i = 0; i < k; i++)
            {
                ShiftLastToFront();
            }

            _moveDelta = initialOffset - k;
        }
        else
        {
            var signed = initialOffset - n;
            var k = (int)MathF.Floor(-signed);
            for (var i = 0; i < k; i++)
            {
                ShiftFirstToEnd();
            }

            _moveDelta = signed + k;
        }

        PlaceRows();
    }

    /// <summary>Moves the conveyor by <paramref name="deltaTime"/> seconds of travel.</summary>
    public void Advance(float deltaTime)
    {
        var d = deltaTime * CurrentSpeed;
        _moveDelta += d;
        if (_moveDelta >= 1f && ShelvesBuffer.Count > 0)
        {
            ShiftLastToFront();
            _moveDelta -= 1f;
        }
        else if (_moveDelta <= -1f && ShelvesBuffer.Count > 0)
        {
            ShiftFirstToEnd();
            _moveDelta += 1f;
        }

        var n = ShelvesBuffer.Count;
        if (n > 0)
        {
            var t = _currentTotalOffset + d;
            t -= MathF.Floor(t / n) * n;
            _currentTotalOffset = Math.Clamp(t, 0f, n);
            _movingShelfData?.SetCurrentTotalOffset(_currentTotalOffset);
        }

        PlaceRows();
    }

    /// <inheritdoc />
    protected override void Update() => Advance(GameObject.World.Time.DeltaTime);

    private void PlaceRows()
    {
        var n = ShelvesBuffer.Count;
        for (var i = 0; i < n; i++)
        {
            var p = _itemSize * (i + _moveDelta - (n * 0.5f));
            ShelvesBuffer[i].Transform.LocalPosition = Horizontal ? new Vector3(p, 0f, 0f) : new Vector3(0f, p, 0f);
        }
    }

    private void ShiftLastToFront()
    {
        var last = ShelvesBuffer[^1];
        ShelvesBuffer.RemoveAt(ShelvesBuffer.Count - 1);
        ShelvesBuffer.Insert(0, last);
    }

    private void ShiftFirstToEnd()
    {
        var first = ShelvesBuffer[0];
        ShelvesBuffer.RemoveAt(0);
        ShelvesBuffer.Add(first);
    }
}
