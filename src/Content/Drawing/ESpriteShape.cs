namespace Selk.Content.Drawing;

/// <summary>The outline of a shared sprite.</summary>
public enum ESpriteShape
{
    Disc = 0,
    Square = 1,
    Star = 2,
    Hexagon = 3,
    Shield = 4,
}
