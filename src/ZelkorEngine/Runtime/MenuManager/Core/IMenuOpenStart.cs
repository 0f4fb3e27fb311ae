namespace ZelkorEngine;

/// <summary>A menu part called at each open start.</summary>
public interface IMenuOpenStart : IMenuPart
{
    /// <summary>Runs at each open start.</summary>
    void OnMenuOpenStart();
}
