using System.Numerics;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Application.TripleMatch.Animations;

/// <summary>A rig that works in the panel: sized 1.8 × the panel's screen-ratio scale.</summary>
public sealed class CScaledItemAnimation : CItemAnimation, IConstructable
{
    /// <summary>The rig's factor over the panel scale.</summary>
    public const float PanelScaleFactor = 1.8f;

    private CItemPanelScaleProvider? _itemPanelScaleProvider;

    /// <summary>Takes the panel scale.</summary>
    [Inject]
    public void Inject(CItemPanelScaleProvider itemPanelScaleProvider) => _itemPanelScaleProvider = itemPanelScaleProvider;

    /// <inheritdoc />
    public void Construct() => Transform.LocalScale = new Vector3(PanelScaleFactor * (_itemPanelScaleProvider?.GetScale() ?? 1f));
}
