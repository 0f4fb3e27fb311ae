namespace ZelkorEngine;

/// <summary>Marks the data a game restart carries.</summary>
public interface IRestartGameContext
{
}
