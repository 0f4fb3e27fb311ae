/*
 * Fills the avatar table on construction, in the order in which listings return it.
 */
using ServerData.ValueEntities;

namespace ServerData.Configs.Cosmetics;

/// <summary>The shipped avatars.</summary>
public sealed class CStaticAvatarConfigs : CAvatarConfigsBase
{
    public CStaticAvatarConfigs()
    {
        AddIcon(EAvatarIcon.Facebook, IUnlockRequirement.Level(1));
        // Walks the enum's numeric values, so Icon1 to Icon13 must stay contiguous.
        for (var icon = EAvatarIcon.Icon1; icon <= EAvatarIcon.Icon13; icon++)
        {
            AddIcon(icon, IUnlockRequirement.Level(1));
        }

        // Level listings skip this one at any level; GetAllConfigs still returns it.
        AddIcon(EAvatarIcon.RacingEventVictory, IUnlockRequirement.Reward());
        AddIcon(EAvatarIcon.Icon17, IUnlockRequirement.Level(12));
        AddIcon(EAvatarIcon.Icon18, IUnlockRequirement.Level(12));
        AddIcon(EAvatarIcon.Icon19, IUnlockRequirement.Level(12));
        AddIcon(EAvatarIcon.Icon20, IUnlockRequirement.Level(12));
    }
}
