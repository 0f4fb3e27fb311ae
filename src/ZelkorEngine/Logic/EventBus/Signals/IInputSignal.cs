namespace ZelkorEngine;

/// <summary>Marks a signal born of the player's input, so that input can be blocked as a whole.</summary>
public interface IInputSignal : IEventBusSignal
{
}
