using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Greys an item standing in a back layer at once and fades it back to colour in 0.3 s when it comes to the
/// front; the end of a fade gives the model its shared materials back.
/// </summary>
public sealed class CGoodsSortItemLayerSetter : Behaviour, IConstructable, IInitializable
{
    /// <summary>The shader keyword that switches the greyscale path on.</summary>
    public const string GrayScaleKeyword = "_GRAYSCALE";

    /// <summary>Seconds of the fade back to colour.</summary>
    public const float FadeSeconds = 0.3f;

    private static readonly int GrayScaleAmountProperty = Shader.PropertyToID("_GrayscaleAmount");

    private ICtsProvider _ctsProvider = null!;
    private CancellationTokenSource? _cts;
    private bool _isGrayScaled;
    private CGoodsSortItem _goodSortItem = null!;

    /// <summary>Whether the item is greyed; false again from the start of a fade.</summary>
    public bool IsGrayScaled => _isGrayScaled;

    [Inject]
    public void Inject(ICtsProvider ctsProvider) => _ctsProvider = ctsProvider;

    /// <inheritdoc />
    public void Construct() =>
        _goodSortItem = GetComponent<CGoodsSortItem>() ?? throw new InvalidOperationException($"'{Name}' has no goods-sort item");

    /// <inheritdoc />
    public void Initialize()
    {
        _goodSortItem.OnItemPointItemChanged += OnItemPointItemChanged;
        _goodSortItem.OnVirtualItemChanged += OnVirtualItemChanged;
        _goodSortItem.OnItemDisableGrayscaleRequested += OnItemMagnetMerge;
    }

    /// <summary>Greys an item coming into a back layer in colour; fades one coming to the front while grey.</summary>
    public void SetIsInFrontLayer(bool isInFrontLayer)
    {
        if (isInFrontLayer != _isGrayScaled)
        {
            return;
        }

        if (isInFrontLayer)
        {
            DisableGrayscaleAnimated();
        }
        else
        {
            EnableGrayscale();
        }
    }

    /// <summary>Greys a new model shown in a back layer.</summary>
    public void OnVirtualItemChanged(bool isInFrontLayer, CItemVisual? itemVisual)
    {
        if (!isInFrontLayer && itemVisual is not null)
        {
            EnableGrayscale(itemVisual);
        }
    }

    /// <summary>Follows the layer of the item's new point.</summary>
    public void OnItemPointItemChanged(bool isInFrontLayer) => SetIsInFrontLayer(isInFrontLayer);

    /// <summary>Fades the item back to colour when it leaves a back layer by a booster.</summary>
    public void OnItemMagnetMerge() => DisableGrayscaleAnimated();

    /// <summary>Greys the item's current model.</summary>
    public void EnableGrayscale()
    {
        if (_goodSortItem.ItemVisual is { } visual && EngineObject.IsAlive(visual))
        {
            EnableGrayscale(visual);
        }
    }

    /// <summary>Greys <paramref name="itemVisual"/> fully, on per-renderer copies of its materials.</summary>
    public void EnableGrayscale(CItemVisual itemVisual)
    {
        ArgumentNullException.ThrowIfNull(itemVisual);
        _isGrayScaled = true;
        EnableKeyword(itemVisual);
        SetAmount(itemVisual, 1f);
    }

    /// <summary>Starts the fade back to colour, cancelling a running one; it is not awaited.</summary>
    public void DisableGrayscaleAnimated()
    {
        _isGrayScaled = false;
        var previous = _cts;
        _cts = _ctsProvider.GetNewLinkedCts();
        var token = _cts.Token;
        Stop(previous);
        _ = FadeToColour(token);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_goodSortItem is not null)
        {
            _goodSortItem.OnItemPointItemChanged -= OnItemPointItemChanged;
            _goodSortItem.OnVirtualItemChanged -= OnVirtualItemChanged;
            _goodSortItem.OnItemDisableGrayscaleRequested -= OnItemMagnetMerge;
        }

        Stop(_cts);
        _cts = null;
    }

    /// <summary>Ends a running fade; one whose source was already disposed has ended.</summary>
    private static void Stop(CancellationTokenSource? fade)
    {
        if (fade is null)
        {
            return;
        }

        try
        {
            fade.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // Already disposed: nothing runs on it any more.
        }

        fade.Dispose();
    }

    private async Task FadeToColour(CancellationToken token)
    {
        var visual = _goodSortItem.ItemVisual;
        if (visual is null || !EngineObject.IsAlive(visual))
        {
            return;
        }

        var loop = GameObject.World.Loop;
        try
        {
            EnableKeyword(visual);
            var elapsed = 0f;
            while (elapsed < FadeSeconds)
            {
                if (!EngineObject.IsAlive(visual))
                {
                    break;
                }

                SetAmount(visual, 1f - (elapsed / FadeSeconds));
                await loop.Tasks.NextFrame(FrameTiming.Update, token);
                elapsed += loop.Time.DeltaTime;
            }

            visual.ResetMaterials();
        }
        catch (OperationCanceledException)
        {
            // A newer fade or the end of the level took over; the materials stay as they are.
        }
    }

    private static void EnableKeyword(CItemVisual itemVisual)
    {
        foreach (var renderer in itemVisual.Renderers)
        {
            if (EngineObject.IsAlive(renderer))
            {
                renderer.Material?.EnableKeyword(GrayScaleKeyword);
            }
        }
    }

    private static void SetAmount(CItemVisual itemVisual, float amount)
    {
        foreach (var renderer in itemVisual.Renderers)
        {
            if (EngineObject.IsAlive(renderer))
            {
                renderer.Material?.SetFloat(GrayScaleAmountProperty, amount);
            }
        }
    }
}
