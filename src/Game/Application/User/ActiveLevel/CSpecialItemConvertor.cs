/*
 * Maps a special kind to a concrete item: the battle-pass kind is fixed, while the infinity-event
 * kind is looked up on the user at each call and so needs a built user. An unlisted kind throws
 * instead of spawning a wrong item.
 */
using ServerData;
using ServerData.Items;

namespace Application.User;

/// <summary>Turns a level's special-item kinds into the items to spawn.</summary>
public sealed class CSpecialItemConvertor
{
    private readonly CUserProvider _userProvider;

    public CSpecialItemConvertor(CUserProvider userProvider)
    {
        _userProvider = userProvider;
    }

    public ETripleMatchItem GetItemId(ESpecialTripleMatchItemType type) => type switch
    {
        ESpecialTripleMatchItemType.CoreBattlePass => ETripleMatchItem.CoreBattlePassItem,
        ESpecialTripleMatchItemType.InfinityEvent => _userProvider.User?.InfinityEvent.ItemToSpawn
            ?? throw new InvalidOperationException("No user is built; the infinity-event item is not known."),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, $"Unknown special item type: {type}"),
    };
}
