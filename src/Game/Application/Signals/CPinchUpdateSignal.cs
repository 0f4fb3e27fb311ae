using ZelkorEngine;

namespace Application.Signals;

/// <summary>Two pointers moved apart (positive) or together (negative), or the mouse wheel turned.</summary>
public sealed class CPinchUpdateSignal : IInputSignal
{
    public CPinchUpdateSignal(float delta)
    {
        Delta = delta;
    }

    /// <summary>The change of distance in pixels, or the wheel's movement.</summary>
    public float Delta { get; }
}
