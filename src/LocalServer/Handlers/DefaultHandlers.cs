/*
 * Lists the handlers that HandlerRegistry.CreateDefault turns into its lookup table. The registry
 * filters the list by RequestType when some are to be left out, then stores each handler under
 * that type. At run time a request is matched by its class, so the order of the list has no effect
 * on which handler answers. A request class with no entry here has no handler to find, and the
 * registry can then build the empty response of that class instead.
 */
using Selk.LocalServer.Handlers.Account;
using Selk.LocalServer.Handlers.BattlePass;
using Selk.LocalServer.Handlers.Connection;
using Selk.LocalServer.Handlers.Friends;
using Selk.LocalServer.Handlers.Levels;
using Selk.LocalServer.Handlers.LiveEvents;
using Selk.LocalServer.Handlers.Offers;
using Selk.LocalServer.Handlers.Profile;
using Selk.LocalServer.Handlers.Teams;

namespace Selk.LocalServer.Handlers;

/// <summary>The handlers this server has; every other request gets the empty answer of its class.</summary>
internal static class DefaultHandlers
{
    /// <summary>
    /// A new handler takes effect in the default registry only once it is added here; there is no
    /// scan for handler classes. Two entries with the same RequestType make the registry's
    /// constructor throw an ArgumentException, so a replacement must take the old entry's place.
    /// Each call builds new instances, and the registry keeps one instance per request class for
    /// all its requests, so data of a single request belongs in HitContext, not in handler fields.
    /// </summary>
    public static IHitHandler[] All() =>
    [
        new ConnectHandler(),
        new RefreshTokenHandler(),
        new DeleteUserHandler(),
        new ConfigureServerHandler(),
        new InternalErrorHandler(),
        new CancelAccountDeletionHandler(),
        new DeleteAccountHandler(),
        new AcceptPrivacyStatusHandler(),
        new UpdateUserPropertiesHandler(),
        new AuthInfoHandler(),
        new LinkAccountHandler(),
        new AdSeenHandler(),
        new StartLevelHandler(),
        new FailLevelHandler(),
        new UseBoosterHandler(),
        new UseReviveHandler(),
        new SuccessTripleMatchLevelHandler(),
        new SuccessGoodsSortLevelHandler(),
        new ClaimDoubleLevelRewardHandler(),
        new SetLevelRewardMultiplierHandler(),
        new ClaimLevelHandler(),
        new CloseActiveLevelHandler(),
        new ClaimAdRewardHandler(),
        new RefillLivesHandler(),
        new ChangeNickNameHandler(),
        new ChangeAvatarHandler(),
        new ChangeFrameHandler(),
        new ChangeBadgeHandler(),
        new TutorialCompletedHandler(),
        new SetGlobalVariableHandler(),
        new ClaimStandaloneRewardHandler(),
        new CompleteEpisodeTaskHandler(),
        new MarkEpisodeOpeningAsSeenHandler(),
        new ClaimEpisodeMilestoneRewardHandler(),
        new CreateTeamHandler(),
        new JoinTeamHandler(),
        new FindTeamHandler(),
        new FindTeamsHandler(),
        new LeaveTeamHandler(),
        new RefreshTeamHandler(),
        new SendTeamChatMessageHandler(),
        new EditTeamHandler(),
        new AcceptTeamMemberHandler(),
        new KickTeamMemberHandler(),
        new RequestFreeLiveHandler(),
        new SendFreeLiveHandler(),
        new ClaimFreeLiveHandler(),
        new GetTeamLeaderboardsDataHandler(),
        new GetTeamDetailHandler(),
        new ChangeTeamMemberRoleHandler(),
        new GetUserLeaderboardsDataHandler(),
        new ClaimGiftForTeammatesHandler(),
        new RequestFriendshipHandler(),
        new ConfirmFriendshipHandler(),
        new DeclineFriendshipHandler(),
        new RemoveFriendHandler(),
        new GetFriendsHandler(),
        new GetUserDetailHandler(),
        new ClaimOfferHandler(),
        new SavePresetHandler(),
        new CancelAccountDeletionOfServiceAuthHandler(),
        new ClaimCoreBattlePassRewardHandler(),
        new ClaimCoreBattlePassExtraRewardHandler(),
        new UnlockCoreBattlePassTierHandler(),
        new ClaimInfinityEventHandler(),
        new LuckyWheelSpinHandler(),
        new ClaimFinalLuckyWheelHandler(),
        new FetchLiveEventsHandler(),
    ];
}
