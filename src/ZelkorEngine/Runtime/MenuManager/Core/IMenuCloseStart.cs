namespace ZelkorEngine;

/// <summary>A menu part called at each close start.</summary>
public interface IMenuCloseStart : IMenuPart
{
    /// <summary>Runs at each close start.</summary>
    void OnMenuCloseStart();
}
