namespace ServerData.ValueEntities;

/// <summary>Badge of a player profile.</summary>
public enum EBadge
{
    None = 0,
    Badge1 = 1,
    Badge2 = 2,
}
