namespace ZelkorEngine;

/// <summary>A menu part called at each close end.</summary>
public interface IMenuCloseEnd : IMenuPart
{
    /// <summary>Runs at each close end.</summary>
    void OnMenuCloseEnd();
}
