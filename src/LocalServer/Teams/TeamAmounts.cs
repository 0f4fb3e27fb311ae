using ServerData.ValueEntities;

namespace Selk.LocalServer.Teams;

/// <summary>The counts of the team rules' prices and rewards.</summary>
internal static class TeamAmounts
{
    public static int Of(IValueEntity entity) => entity is CConsumableValueEntity consumable ? consumable.Count : 0;
}
