using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>The box the level's items must stay in: the board's corners on the ground, 100 units high, centred on the ground.</summary>
public sealed class CGameBoardBounds : Behaviour, IConstructable
{
    /// <summary>Half the box's height.</summary>
    public const float HalfHeight = 50f;

    private CGameBoardCornersProvider? _gameBoardCornersProvider;

    /// <summary>The box; set at construction.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The board's bottom-left corner on the ground.</summary>
    public Vector3 LeftBottom => Provider.Corners.BottomLeft;

    /// <summary>The board's top-right corner on the ground.</summary>
    public Vector3 RightTop => Provider.Corners.TopRight;

    private CGameBoardCornersProvider Provider => _gameBoardCornersProvider ?? throw new InvalidOperationException("The board bounds have not been injected.");

    /// <summary>Takes the corners.</summary>
    [Inject]
    public void Inject(CGameBoardCornersProvider gameBoardCornersProvider) => _gameBoardCornersProvider = gameBoardCornersProvider;

    /// <inheritdoc />
    public void Construct() => Bounds = CreateBounds(LeftBottom, RightTop);

    /// <summary>The box over two corners: centred between them, 100 high.</summary>
    public static Bounds CreateBounds(Vector3 leftBottom, Vector3 rightTop) =>
        new((leftBottom + rightTop) * 0.5f, new Vector3(MathF.Abs(leftBottom.X - rightTop.X) / 2f, HalfHeight, MathF.Abs(leftBottom.Z - rightTop.Z) / 2f));
}
