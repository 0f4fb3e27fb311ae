namespace ZelkorEngine;

/// <summary>Task request: switches the frame-rate counter on or off.</summary>
public sealed class CSetActiveFpsCounterTask
{
    public CSetActiveFpsCounterTask(bool state) => State = state;

    public bool State { get; }
}
