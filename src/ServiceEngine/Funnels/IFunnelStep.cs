namespace ServiceEngine.Funnels;

/// <summary>One step of an analytics funnel: its number and its name.</summary>
public interface IFunnelStep
{
    /// <summary>The step's number; a funnel only moves to higher numbers.</summary>
    int Step { get; }

    /// <summary>The step's name as sent with the event.</summary>
    string StepName { get; }
}
