using System.Numerics;
using Application.BaseConfigs;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>
/// The item's scale: the board default (the config's board scale × 1.4), highlighted, panel and zero, tweened or
/// set at once, and the relative scale the item states drive.
/// </summary>
public sealed class CItemScaler : Behaviour, IConstructable, IOnReturnToPool
{
    /// <summary>The board default's factor over the config's board scale.</summary>
    public const float BoardScaleFactor = 1.4f;

    /// <summary>The highlighted scale's factor over the board default.</summary>
    public const float HighlightFactor = 1.2f;

    private CResourceConfigs? _resourceConfigs;
    private ICtsProvider? _ctsProvider;
    private ITripleMatchItem? _item;
    private Vector3 _defaultScale = Vector3.One;
    private Transform? _transform;

    /// <summary>The scale relative to the default scale.</summary>
    public Vector3 RelativeScale { get; private set; } = Vector3.One;

    /// <summary>The item's config.</summary>
    public CTripleMatchItemConfig ItemConfig
    {
        get
        {
            var id = _item?.Id ?? throw new InvalidOperationException($"The scaler on '{Name}' has not been injected.");
            return _resourceConfigs?.TripleMatchItems.GetConfig(id) ?? throw new InvalidOperationException(
                $"No triple-match item config for {id}; every item on the board needs one.");
        }
    }

    /// <summary>The board default scale.</summary>
    public Vector3 DefaultScale => _defaultScale;

    /// <summary>Takes the configs, the mode's cancellation and the item.</summary>
    [Inject]
    public void Inject(CResourceConfigs resourceConfigs, ICtsProvider ctsProvider, ITripleMatchItem item)
    {
        _resourceConfigs = resourceConfigs;
        _ctsProvider = ctsProvider;
        _item = item;
    }

    /// <summary>Sets the default scale and puts the item at it.</summary>
    public void Construct()
    {
        _transform = Transform;
        _defaultScale = CalculateDefaultScale();
        _transform.LocalScale = _defaultScale;
    }

    /// <summary>Scales the item to the scale of <paramref name="scaleType"/>.</summary>
    public void SetScale(ITripleMatchItem.EScaleType scaleType, float? duration = null)
    {
        var target = scaleType switch
        {
            ITripleMatchItem.EScaleType.Normal => _defaultScale,
            ITripleMatchItem.EScaleType.Highlighted => _defaultScale * HighlightFactor,
            ITripleMatchItem.EScaleType.InCellBoard => new Vector3(ItemConfig.ScaleInCellsPanel),
            ITripleMatchItem.EScaleType.Invisible => Vector3.Zero,
            _ => throw new ArgumentOutOfRangeException(nameof(scaleType), scaleType, null),
        };
        ScaleTo(target, duration);
    }

    /// <summary>
    /// Scales to <paramref name="target"/>: nothing when already there; otherwise the running tweens on the
    /// transform stop, and the scale is tweened over <paramref name="duration"/> seconds or set at once.
    /// </summary>
    public void ScaleTo(Vector3 target, float? duration = null)
    {
        var transform = TransformOrThrow;
        if (Vector3.DistanceSquared(transform.LocalScale, target) < 1e-10f)
        {
            return;
        }

        Tweens.Kill(transform);
        if (duration is { } seconds)
        {
            var token = _ctsProvider?.Token ?? CancellationToken.None;
            FrameTaskExtensions.Forget(transform.TweenScale(target, seconds).ToTask(token).SuppressCancellationThrow());
        }
        else
        {
            transform.LocalScale = target;
        }
    }

    /// <summary>Stops the tweens and sets the scale to the default times <paramref name="scale"/>, axis by axis.</summary>
    public void SetScaleRelativeToDefaultScale(Vector3 scale)
    {
        var transform = TransformOrThrow;
        Tweens.Kill(transform);
        RelativeScale = scale;
        transform.LocalScale = _defaultScale * scale;
    }

    /// <summary>To the default scale.</summary>
    public void ScaleDown(float? duration = null) => ScaleTo(_defaultScale, duration);

    /// <summary>To the default scale times <paramref name="factor"/>.</summary>
    public void ScaleUp(float factor, float? duration = null) => ScaleTo(_defaultScale * factor, duration);

    /// <summary>To zero.</summary>
    public void ScaleToZero(float? duration = null) => ScaleTo(Vector3.Zero, duration);

    /// <summary>To the panel scale.</summary>
    public void ScaleToBoardSize(float? duration = null) => ScaleTo(new Vector3(ItemConfig.ScaleInCellsPanel), duration);

    /// <summary>Makes the default scale <paramref name="factor"/> times larger and jumps to it.</summary>
    public void OverrideDefaultScale(float factor)
    {
        _defaultScale = GetDefaultItemScale() * factor;
        TransformOrThrow.LocalScale = _defaultScale;
    }

    /// <summary>The default-scale rule.</summary>
    public Vector3 CalculateDefaultScale() => GetDefaultItemScale();

    /// <summary>The config's board scale × 1.4 on all axes.</summary>
    public Vector3 GetDefaultItemScale() => new(ItemConfig.ScaleInGameBoard * BoardScaleFactor);

    /// <inheritdoc />
    public void OnReturnToPool() => TransformOrThrow.LocalScale = _defaultScale;

    /// <summary>Puts the relative scale back to one without touching the transform.</summary>
    internal void ResetRelativeScale() => RelativeScale = Vector3.One;

    private Transform TransformOrThrow => _transform ?? Transform;
}
