using System.Numerics;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Slides the menu's root up from one screen height below its parent's origin along the motion curve.</summary>
public partial class CMenuStrategySlideIn : CBaseMenuStrategy
{
    private CAnimData _openAnim = new(0.2f, CBlendMenuStrategy.CMenuAnim.Rising());
    private CAnimData _closeAnim = new(0.2f, CBlendMenuStrategy.CMenuAnim.Falling());
    private bool _ignoreTimeScale;

    /// <summary>The open settings.</summary>
    public CAnimData OpenAnim { get => _openAnim; set => _openAnim = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>The close settings.</summary>
    public CAnimData CloseAnim { get => _closeAnim; set => _closeAnim = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>Whether the slide runs on real time.</summary>
    public bool IgnoreTimeScale { get => _ignoreTimeScale; set => _ignoreTimeScale = value; }

    /// <inheritdoc />
    public override ValueTask Open(CancellationToken token) => Animate(true, _openAnim.Duration, _ignoreTimeScale, false, token);

    /// <inheritdoc />
    public override ValueTask Close(CancellationToken token) => Animate(false, _closeAnim.Duration, _ignoreTimeScale, false, token);

    /// <inheritdoc />
    protected override void Apply(bool opening, float x)
    {
        var p = (opening ? _openAnim : _closeAnim).PositionYMotionCurve.Evaluate(x);
        var height = UiSystem.For(RootTransform.GameObject.World).ScreenSize.Y;
        RootTransform.LocalPosition = new Vector3(0f, -height * (1f - p), 0f);
    }
}
