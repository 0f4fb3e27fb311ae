using Selk.Platform.Objects;
using UI.Tooltips;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// Drives the effects showcase by frames: the coin burst at the first frame, held still (time scale 0) once it has
/// flown <see cref="EffectsScene.HoldAt"/> scaled seconds until <see cref="EffectsScene.ResumeFrame"/>, the counter
/// counting each coin that lands, and the tooltip asked for at <see cref="EffectsScene.TooltipFrame"/> and held
/// <see cref="EffectsScene.TooltipHoldAt"/> s into its show until the same frame.
/// </summary>
internal sealed class EffectsSceneDriver : Behaviour
{
    private int _frame;
    private int _landed;
    private double _emittedAt = -1;

    public CUiSheetParticleModule? Module { get; set; }

    public Transform? StartPoint { get; set; }

    public Transform? Target { get; set; }

    public CUiComponentText? Amount { get; set; }

    public IEventBus? Bus { get; set; }

    public CSimpleTooltip? Tooltip { get; set; }

    /// <inheritdoc />
    protected override void Update()
    {
        var time = GameObject.World.Time;
        _frame++;
        if (_frame == 1 && Module is not null && StartPoint is not null && Target is not null)
        {
            Module.Init();
            Amount?.SetValue(100);
            Module.Emit(EffectsScene.CoinCount, 0.3f, StartPoint.Position, Target, _ => Amount?.SetValue(100 + (++_landed)), null, null);
            _emittedAt = time.TimeSinceLevelLoad;
        }

        if (_frame == EffectsScene.TooltipFrame)
            Bus?.Send(new CSignalTooltip("General.UnlockLevel", true, 12));
        if (_frame < EffectsScene.ResumeFrame && _emittedAt >= 0 && time.TimeSinceLevelLoad - _emittedAt >= EffectsScene.HoldAt)
            time.TimeScale = 0f;
        if (Tooltip?.CurrentAnimation is { } tooltip && _frame < EffectsScene.ResumeFrame && tooltip.Elapsed >= EffectsScene.TooltipHoldAt)
        {
            tooltip.Goto(EffectsScene.TooltipHoldAt);
            tooltip.Pause();
        }

        if (_frame == EffectsScene.ResumeFrame)
        {
            time.TimeScale = 1f;
            Tooltip?.CurrentAnimation?.Play();
        }
    }
}
