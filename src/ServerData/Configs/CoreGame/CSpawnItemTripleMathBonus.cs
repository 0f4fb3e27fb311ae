using System.Globalization;
using ServerData.Items;

namespace ServerData.Configs.CoreGame;

/// <summary>Spawns a number of items of one kind into the level.</summary>
public sealed class CSpawnItemTripleMathBonus : CBaseTripleMatchBonus
{
    public CSpawnItemTripleMathBonus(ETripleMatchItem itemId, int count)
        : base(ETripleMatchBonus.SpawnItem)
    {
        ItemId = itemId;
        Count = count;
    }

    /// <summary>How many items spawn.</summary>
    public int Count { get; }

    /// <summary>The item that spawns.</summary>
    public ETripleMatchItem ItemId { get; }

    protected override void Validate()
    {
    }

    /// <inheritdoc />
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}, {1}: {2} {3}: {4}", base.ToString(), nameof(ItemId), ItemId, nameof(Count), Count);
}
