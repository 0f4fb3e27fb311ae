using ZelkorEngine;

namespace Application.Signals;

/// <summary>What a restart of the game carries: whether it is the daily restart.</summary>
public sealed class CRestartGameContext : IRestartGameContext
{
    public CRestartGameContext(bool isDailyRestart)
    {
        IsDailyRestart = isDailyRestart;
    }

    public bool IsDailyRestart { get; }
}
