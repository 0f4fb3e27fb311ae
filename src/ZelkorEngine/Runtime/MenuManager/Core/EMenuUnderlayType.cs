namespace ZelkorEngine;

/// <summary>Which menus are shown over the dark underlay.</summary>
public enum EMenuUnderlayType
{
    None = 0,
    Alpha = 1,
}
