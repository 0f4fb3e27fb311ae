namespace ZelkorEngine;

/// <summary>Marks the data that a restart of the game carries.</summary>
public interface IRestartGameContext
{
}
