namespace ZelkorEngine;

/// <summary>A display hint of a table entry, filled only by the older file format.</summary>
public enum TextShowModifier
{
    /// <summary>No hint.</summary>
    none = 0,

    /// <summary>Scale the text.</summary>
    scale = 1,

    /// <summary>Scale the text to its width.</summary>
    scaleToWidth = 2,

    /// <summary>Scale the text to its parent's sprite.</summary>
    scaleToParentSprite = 3,
}
