/*
 * Creates an empty holding for an id, choosing the class first by the id itself and then by the
 * tags registered for it. Cosmetics also receive their configs and the user provider, which they
 * need to check unlock requirements.
 */
using ServerData.Configs.Cosmetics;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>Makes the empty holding of an id the server did not send; never lives, which must come from the server.</summary>
public sealed class COwnedEntityFactory
{
    private readonly CEntityConfigs _entityConfigs;
    private readonly CStaticAvatarConfigs _avatars;
    private readonly CStaticFrameConfigs _frames;
    private readonly CStaticBadgeConfigs _badges;

    public COwnedEntityFactory(CEntityConfigs entityConfigs, CStaticAvatarConfigs avatars, CStaticFrameConfigs frames, CStaticBadgeConfigs badges)
    {
        _entityConfigs = entityConfigs;
        _avatars = avatars;
        _frames = frames;
        _badges = badges;
    }

    public IOwnedValueEntity Get(EValueEntity id, CUserProvider userProvider)
    {
        switch (id)
        {
            case EValueEntity.Avatar:
                return new CAvatarOwnedValueEntity(null, _avatars, userProvider);
            case EValueEntity.Frame:
                return new CFrameOwnedValueEntity(null, _frames, userProvider);
            case EValueEntity.Badge:
                return new CBadgeOwnedValueEntity(null, _badges, userProvider);
            case EValueEntity.RewardsMultiplier:
                return new CRewardsMultiplierOwnedValueEntity();
        }

        // The order decides for an id with several tags: Tag wins over Expirable, and anything
        // with neither is treated as a plain count.
        var tags = _entityConfigs.Get(id).Tags;
        if (tags.HasFlag(EValueEntityTags.Tag))
            return new CTagOwnedValueEntity(id, false);
        // Zero rather than null matters: an expirable without a time ignores gains, while one at 0
        // is extended from the current time.
        if (tags.HasFlag(EValueEntityTags.Expirable))
            return new CExpirableOwnedValueEntity(id, 0);
        return new CConsumableOwnedValueEntity(id, 0);
    }
}
