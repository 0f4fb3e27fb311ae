namespace Application.Tutorial;

/// <summary>The side of a tutorial tooltip its arrow points from.</summary>
public enum ETutorialTooltipArrowType
{
    None = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
    Left = 4,
}
