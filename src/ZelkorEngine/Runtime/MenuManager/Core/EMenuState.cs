namespace ZelkorEngine;

/// <summary>Where a menu is in its life.</summary>
public enum EMenuState
{
    Closed = 0,
    Opened = 1,
    Opening = 2,
    Closing = 3,
}
