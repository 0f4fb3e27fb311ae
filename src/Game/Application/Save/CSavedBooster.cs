using ServerData.ValueEntities;

namespace Application.Save;

/// <summary>A pre-level booster taken into the saved level.</summary>
public sealed class CSavedBooster
{
    public EValueEntity Id;

    public bool IsInfinity;

    public CSavedBooster()
    {
    }

    public CSavedBooster(EValueEntity id, bool isInfinity)
    {
        Id = id;
        IsInfinity = isInfinity;
    }
}
