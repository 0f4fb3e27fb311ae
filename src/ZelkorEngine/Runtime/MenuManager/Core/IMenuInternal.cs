namespace ZelkorEngine;

/// <summary>The menu as its manager drives it.</summary>
public interface IMenuInternal : IMenu
{
    /// <summary>Closes the menu at once, without animation.</summary>
    void KillMenu();
}
