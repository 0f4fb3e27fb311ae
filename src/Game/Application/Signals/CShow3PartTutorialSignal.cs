using Application.Tutorial;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the three-part tutorial screen on this page.</summary>
public sealed class CShow3PartTutorialSignal : IEventBusSignal
{
    public CShow3PartTutorialSignal(ETutorialScreenContent contentId)
    {
        ContentId = contentId;
    }

    public ETutorialScreenContent ContentId { get; }
}
