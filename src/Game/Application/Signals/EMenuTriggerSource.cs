namespace Application.Signals;

/// <summary>What triggered a prompt offered by the menu triggers.</summary>
public enum EMenuTriggerSource
{
    AfterLevel = 0,
    AfterCarCompletion = 1,
}
