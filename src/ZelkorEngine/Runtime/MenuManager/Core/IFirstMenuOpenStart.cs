namespace ZelkorEngine;

/// <summary>A menu part called at the first open start of the menu only.</summary>
public interface IFirstMenuOpenStart : IMenuPart
{
    /// <summary>Runs at the first open start of the menu only.</summary>
    void OnFirstMenuOpenStart();
}
