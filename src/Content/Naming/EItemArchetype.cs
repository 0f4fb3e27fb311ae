namespace Selk.Content.Naming;

/// <summary>The shape family an item's model is built from.</summary>
public enum EItemArchetype
{
    Ball = 0,
    Box = 1,
    CanOrBottle = 2,
    Cone = 3,
    Ring = 4,
    Disc = 5,
    ToolWithHandle = 6,
    Vehicle = 7,
    Furniture = 8,
    Glyph = 9,
    Plant = 10,
    Figure = 11,

    /// <summary>A noun the keyword table does not know: parts chosen from the name's hash.</summary>
    Compound = 12,
}
