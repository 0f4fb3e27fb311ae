using ServerData.Items;

namespace ServerData.Configs.CoreGame;

/// <summary>Tags of the special triple-match items; every other item is Standard.</summary>
public sealed class CTripleMatchItemConfigs
{
    private readonly OrderedDictionary<ETripleMatchItem, ETripleMatchItemTag> _tagsDb = new();

    public CTripleMatchItemConfigs()
    {
        _tagsDb.Add(ETripleMatchItem.CoreBattlePassItem, ETripleMatchItemTag.CoreBattlePassItem | ETripleMatchItemTag.Consumable);
        _tagsDb.Add(ETripleMatchItem.InfinityEventFashionShow, ETripleMatchItemTag.InfinityEventItem | ETripleMatchItemTag.Consumable);
        _tagsDb.Add(ETripleMatchItem.InfinityEventItalianCoffee, ETripleMatchItemTag.InfinityEventItem | ETripleMatchItemTag.Consumable);
        _tagsDb.Add(ETripleMatchItem.Flash, ETripleMatchItemTag.Special | ETripleMatchItemTag.Consumable);
        _tagsDb.Add(ETripleMatchItem.Clock, ETripleMatchItemTag.Special | ETripleMatchItemTag.Consumable);
        _tagsDb.Add(ETripleMatchItem.PreBoosterClockClock, ETripleMatchItemTag.Special | ETripleMatchItemTag.Consumable);
    }

    /// <summary>Whether the item carries all the given tags; an item without entry carries exactly Standard.</summary>
    public bool HaveTag(ETripleMatchItem item, ETripleMatchItemTag tags) =>
        _tagsDb.TryGetValue(item, out var itemTags) ? (itemTags & tags) == tags : tags == ETripleMatchItemTag.Standard;

    /// <summary>The battle-pass and infinity-event items, in table order.</summary>
    public IEnumerable<ETripleMatchItem> GetSpecialPickableItems()
    {
        foreach (var (item, tags) in _tagsDb)
        {
            if ((tags & (ETripleMatchItemTag.CoreBattlePassItem | ETripleMatchItemTag.InfinityEventItem)) != 0)
            {
                yield return item;
            }
        }
    }
}
