using ZelkorEngine;

namespace Application.Signals;

/// <summary>The connecting flow has built the user; the questionnaire asks its questions unless it is finished.</summary>
public sealed class CStartQuestionnnaireSignal : IEventBusSignal
{
}
