using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the level-info menu, in its after-fail form when <see cref="AfterFailed"/>; <see cref="OnClose"/> runs when it closes.</summary>
public sealed class COpenLevelInfoMenuSignal : IEventBusSignal
{
    public COpenLevelInfoMenuSignal(bool afterFailed, Action onClose)
    {
        AfterFailed = afterFailed;
        OnClose = onClose;
    }

    public bool AfterFailed { get; }

    public Action OnClose { get; }
}
