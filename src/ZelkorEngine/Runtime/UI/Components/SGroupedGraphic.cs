namespace ZelkorEngine;

/// <summary>One member of a graphic group, with the raycast flag it had of its own when the group was initialized.</summary>
public struct SGroupedGraphic
{
    /// <summary>The member.</summary>
    public IUiComponentGraphics Graphic;

    /// <summary>Whether the member caught pointers of its own; a member that did not never does.</summary>
    public bool DefaultRaycastTarget;
}
