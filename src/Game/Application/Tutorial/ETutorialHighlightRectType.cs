namespace Application.Tutorial;

/// <summary>The shape of a tutorial highlight.</summary>
public enum ETutorialHighlightRectType
{
    Rectangle = 0,
    Circle = 1,
}
