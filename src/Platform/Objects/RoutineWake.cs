namespace Selk.Platform.Objects;

/// <summary>What a suspended routine waits for.</summary>
internal enum RoutineWake
{
    NextFrame,
    ScaledTime,
    UnscaledTime,
    EndOfFrame,
    Condition,
    Routine,
}
