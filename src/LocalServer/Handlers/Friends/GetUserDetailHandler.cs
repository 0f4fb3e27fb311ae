using Selk.LocalServer.Friends;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Friends;

/// <summary>Another player's public profile; none for an id of no one.</summary>
internal sealed class GetUserDetailHandler : HitHandler<CGetUserDetailRequest>
{
    protected override CResponseHit Handle(HitContext context, CGetUserDetailRequest request)
    {
        if (request.EncryptedUserUid is not { } uid || FriendRules.Card(context.Store, uid) is not var (social, level, player))
        {
            return new CGetUserDetailResponse(null);
        }

        // A generated member's statistics follow from its level, so they never change between two looks.
        return new CGetUserDetailResponse(new CUserDetailDto
        {
            Social = social,
            Level = level,
            FirstAttemptWins = player?.WinsCountOfFirstAttempt ?? level * 2 / 3,
            LongestWinStreak = player?.LongestWinStreakInRow ?? level / 10,
            CompletedEpisodesCount = player?.Episodes.Count(e => e.Id != player.ActiveEpisode && e.Id != player.NextEpisode) ?? level / 40,
        });
    }
}
