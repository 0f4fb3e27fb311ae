namespace Application.Tutorial;

/// <summary>The side of a tutorial tooltip the guide's portrait stands on.</summary>
public enum EShowTutorialTooltipWennaSide
{
    None = 0,
    Left = 1,
    Right = 2,
}
