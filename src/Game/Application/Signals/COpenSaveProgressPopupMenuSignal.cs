using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the reminder to save the progress with an account.</summary>
public sealed class COpenSaveProgressPopupMenuSignal : IEventBusSignal
{
}
