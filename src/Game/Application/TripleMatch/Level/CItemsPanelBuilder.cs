using System.Numerics;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Boosters;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>
/// Builds the visible panel row: a left corner, centre cells and a right corner, scaled for the screen, centred on
/// the builder, with item points nearer the camera, the last cells in the bonus material and the advert button beside it.
/// </summary>
public sealed class CItemsPanelBuilder : Behaviour, IConstructable
{
    /// <summary>How far beyond the row's right end the advert button sits.</summary>
    public const float PlusOneButtonGap = 0.2f;

    /// <summary>How much higher the advert button sits than the right corner.</summary>
    public const float PlusOneButtonLift = 0.1f;

    public CItemsPanelWorldItemCell _leftCornerCellTemplate = null!;
    public CItemsPanelWorldItemCell _rightCornerCellTemplate = null!;
    public CItemsPanelWorldItemCell _centerCellTemplate = null!;
    public CPlusOneForAdButton? _plusOneForAdButton;
    private CItemPanelScaleProvider? _scaleProvider;
    private CZelkorInstantiator? _instantiator;
    private DiContainer? _container;

    /// <summary>Takes the scale provider, the instantiator and the scene container the cells are injected from.</summary>
    [Inject]
    public void Inject(CItemPanelScaleProvider scaleProvider, CZelkorInstantiator instantiator, DiContainer container)
    {
        _scaleProvider = scaleProvider;
        _instantiator = instantiator;
        _container = container;
    }

    /// <summary>Deactivates the three templates (a desktop never has a bottom safe-area shift).</summary>
    public void Construct()
    {
        _leftCornerCellTemplate.GameObject.SetActive(false);
        _rightCornerCellTemplate.GameObject.SetActive(false);
        _centerCellTemplate.GameObject.SetActive(false);
    }

    /// <summary>Builds a row of <paramref name="cellsCount"/> cells (at least three), the last <paramref name="plusOneCells"/> of them bonus cells.</summary>
    public CBuildItemsPanelResult BuildCells(int cellsCount, int plusOneCells)
    {
        var instantiator = _instantiator ?? throw new InvalidOperationException("The panel builder has not been injected.");
        _plusOneForAdButton?.SetActive(false);
        var wrapper = new GameObject("ItemsPanel");
        wrapper.Transform.Position = Transform.Position;
        var left = Copy(_leftCornerCellTemplate, wrapper);
        var right = Copy(_rightCornerCellTemplate, wrapper);
        var centre = Copy(_centerCellTemplate, wrapper);
        var scale = new Vector3(Scale());
        left.Transform.LocalScale = scale;
        right.Transform.LocalScale = scale;
        centre.Transform.LocalScale = scale;
        _plusOneForAdButton?.SetRootScale(scale.X);

        var cells = new List<CItemsPanelWorldItemCell> { left, right };
        cells.Insert(1, centre);
        for (var i = 0; i < cellsCount - 3; i++)
        {
            cells.Insert(1, instantiator.Instantiate(centre, wrapper.Transform, _container));
        }

        var w = Width(left);
        var c = Width(centre);
        var n = cells.Count;
        var x0 = -((2f * w) + (c * (n - 2))) / 2f;
        cells[0].Transform.LocalPosition = new Vector3(x0, 0f, 0f);
        for (var i = 1; i <= n - 2; i++)
        {
            cells[i].Transform.LocalPosition = new Vector3(x0 + w + (c * (i - 1)), 0f, 0f);
        }

        cells[n - 1].Transform.LocalPosition = new Vector3(x0 + w + (c * (n - 2)), 0f, 0f);
        if (plusOneCells == 0 && _plusOneForAdButton is not null)
        {
            _plusOneForAdButton.Transform.Position = right.Transform.Position + new Vector3(w + PlusOneButtonGap, PlusOneButtonLift, 0f);
        }

        foreach (var cell in cells)
        {
            cell.InitializeItemPoint();
        }

        for (var i = Math.Max(0, n - plusOneCells); i < n; i++)
        {
            cells[i].SetPlusOneMaterial();
        }

        return new CBuildItemsPanelResult(wrapper, Bounds(centre).Size, right.GetComponent<ClipPlayer>(), [.. cells]);
    }

    /// <summary>The builder's position moved along world +z by the depth of one scaled centre cell.</summary>
    public Vector3 GetTopMiddlePoint()
    {
        _centerCellTemplate.Transform.LocalScale = new Vector3(Scale());
        return Transform.Position + new Vector3(0f, 0f, Bounds(_centerCellTemplate).Size.Z);
    }

    private static float Width(CItemsPanelWorldItemCell cell) => 2f * Bounds(cell).Extents.X;

    private static Selk.Platform.Maths.Bounds Bounds(CItemsPanelWorldItemCell cell) =>
        cell._renderers.Length > 0 ? cell._renderers[0].Bounds : default;

    private float Scale() => (_scaleProvider ?? throw new InvalidOperationException("The panel builder has not been injected.")).GetScale();

    private CItemsPanelWorldItemCell Copy(CItemsPanelWorldItemCell template, GameObject wrapper)
    {
        var copy = _instantiator!.Instantiate(template, wrapper.Transform, _container);
        copy.GameObject.SetActive(true);
        return copy;
    }
}
