/*
 * Holds a set of cosmetic icons and decides whether the player has a given one. Subclasses extract
 * icons from entities and dtos and look up the unlock requirement; this class does the rest.
 * HaveEntity is more than a query, since it adds a level-unlocked icon to the set when the level
 * is reached.
 */
using ServerData.Configs.Cosmetics;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A collection of cosmetics (avatars, frames or badges); icons are only ever added.</summary>
public abstract class CCosmeticOwnedValueEntity<TIcon> : COwnedValueEntityBase
    where TIcon : struct, Enum
{
    private readonly HashSet<TIcon> _icons;
    private readonly CUserProvider _userProvider;

    protected CCosmeticOwnedValueEntity(IEnumerable<TIcon>? icons, CUserProvider userProvider)
    {
        // The icons are copied into a set of its own, so repeats collapse.
        _icons = icons is null ? [] : [.. icons];
        _userProvider = userProvider;
    }

    public IReadOnlyCollection<TIcon> Icons => _icons;

    protected abstract string WrongKindMessage { get; }

    public override void Modify(IValueEntity entity, long clientTime) => _icons.Add(GetIcon(entity));

    public override bool HaveEntity(IValueEntity entity, long clientTime)
    {
        var icon = GetIcon(entity);
        if (_icons.Contains(icon))
            return true;

        switch (GetRequirement(icon))
        {
            case CLevelUnlockRequirement level:
                // With no user yet the level counts as 0.
                var playerLevel = _userProvider.User?.Progress.Level.LocalValue ?? 0;
                if (playerLevel < level.Level)
                    return false;
                // Once reached the icon is owned for good, even if the level is later lower.
                _icons.Add(icon);
                return true;
            case CRewardUnlockRequirement:
                return false;
            // An icon with no requirement, a null, also ends up here.
            default:
                throw new NotImplementedException($"The unlock requirement of {icon} is not supported.");
        }
    }

    public override void Sync(IOwnedValueEntityDto dto)
    {
        // Server icons are merged in, so ones gained locally stay even when the dto lacks them.
        foreach (var icon in GetIcons(dto))
            _icons.Add(icon);
        RaiseValueChanged();
    }

    protected abstract TIcon? TryGetIcon(IValueEntity entity);

    protected abstract IEnumerable<TIcon> GetIcons(IOwnedValueEntityDto dto);

    protected abstract IUnlockRequirement? GetRequirement(TIcon icon);

    private TIcon GetIcon(IValueEntity entity) =>
        TryGetIcon(entity) ?? throw new InvalidOperationException(string.Format(WrongKindMessage, entity));
}
