using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the feedback form that follows a low rating.</summary>
public sealed class COpenRateUsFeedbackMenuSignal : IEventBusSignal
{
}
