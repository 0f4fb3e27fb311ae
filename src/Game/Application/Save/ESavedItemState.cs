namespace Application.Save;

/// <summary>Where a saved item still in play lies.</summary>
public enum ESavedItemState
{
    None = 0,
    OnBoard = 1,
    InPanel = 2,
}
