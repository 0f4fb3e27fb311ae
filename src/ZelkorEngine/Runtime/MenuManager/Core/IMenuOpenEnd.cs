namespace ZelkorEngine;

/// <summary>A menu part called at each open end.</summary>
public interface IMenuOpenEnd : IMenuPart
{
    /// <summary>Runs at each open end.</summary>
    void OnMenuOpenEnd();
}
