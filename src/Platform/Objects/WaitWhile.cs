namespace Selk.Platform.Objects;

/// <summary>Yielded by a routine: resumes at the first routine pass where the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : IRoutineWait
{
    private readonly Func<bool> _condition = condition ?? throw new ArgumentNullException(nameof(condition));

    /// <inheritdoc />
    public bool KeepWaiting => _condition();
}
