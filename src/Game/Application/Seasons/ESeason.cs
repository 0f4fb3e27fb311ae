namespace Application.Seasons;

/// <summary>The seasons of the calendar that scene decorations follow.</summary>
public enum ESeason
{
    None = 0,
    Christmas = 1,
}
