/*
 * Walks the hits in list order and hands each part of a modified-data block to the matching model
 * of the user, which decides how to merge it. A claimed level is written straight into the
 * progress and the level list. The event bus serves here only to announce new messages.
 */
using Application.Configs;
using Application.Signals;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Application.User;

/// <summary>Writes the values a group of responses reports into the server side of the user model.</summary>
public sealed class CServerResponseDataSync
{
    private readonly CDebugConfig _debugConfig;

    public CServerResponseDataSync(CDebugConfig debugConfig)
    {
        _debugConfig = debugConfig;
    }

    public void SyncHits(IReadOnlyList<IHit> hits, CUser user, IEventBus eventBus)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i] is IIHaveModifiedData withData && withData.GetModifiedData() is { } block)
                Apply(block, user, eventBus);
            // Tested apart from the block, so a claim response that also carries one gets both,
            // with the claim's values written after it.
            if (hits[i] is CClaimLevelResponse claim)
            {
                user.Progress.Level.ServerValue = claim.NewLevel;
                user.Levels.SyncNextLevels(claim.NextLevels?.Levels ?? []);
            }
        }
    }

    private void Apply(CModifiedUserDataDto block, CUser user, IEventBus eventBus)
    {
        foreach (var entity in block.Entities ?? [])
            user.OwnedValueEntities.Sync(entity);
        foreach (var offer in block.ModifiedOffers ?? [])
            user.Offers.Sync(offer);
        foreach (var payload in block.NewGroupPayloads ?? [])
            user.Offers.Sync(payload);
        if (block.WinStreak is not null)
            user.WinStreak.Sync(block.WinStreak);
        // Passed on without a null test because this Sync returns on null itself, while the win
        // streak's reads its record at once.
        user.SuperFlashes.Sync(block.SuperFlashes);
        // Null has a meaning here: SyncMyTeam takes it as being in no team, so a null test around
        // this call would keep a team the player has left.
        user.Team.SyncMyTeam(block.ModifiedTeam);
        if (block.LivesInBank is { Length: > 0 } lives)
            user.LivesBank.Sync(lives);
        user.Friends.Sync(block.ModifiedFriends);
        if (block.Messages is { Length: > 0 } messages && _debugConfig.ShowPopUps)
            eventBus.Send(new CNewMessagesSignal(messages));
        user.ClientErrorProcessor.HandleClientError(block.ErrorMessage);
    }
}
