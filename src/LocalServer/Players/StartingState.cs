using ServerData.Configs.Episodes;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>The state of a player who connects for the first time.</summary>
internal static class StartingState
{
    public static PlayerState Create(CBaseEpisodeConfigs episodes, long nowInMs)
    {
        var state = new PlayerState
        {
            PublicId = SecretFreeId(),
            EncryptedUid = SecretFreeId(),
            Level = 1,
            PrivacyConsent = ServerData.EPrivacyConsentStatus.NotDetermined,
        };
        state.Inventory[EValueEntity.Live] = ServerRules.MaxLives;
        state.Inventory[EValueEntity.HardCurrency] = ServerRules.StartingHardCurrency;
        state.Inventory[EValueEntity.VisualCurrency] = ServerRules.StartingVisualCurrency;
        foreach (var booster in ServerRules.StartingBoosterIds)
        {
            state.Inventory[booster] = ServerRules.StartingBoosters;
        }

        // The first-time tutorial guides the purchase of the first open task and of the one after it before any
        // level is won: the first episode's get-new task is recorded already (as its claim would, it opens the next
        // episode), so those two are its first paid tasks, and the starting purse pays for exactly both.
        var first = EpisodeRules.NewEpisode(episodes, episodes.GetFirstTutorialEpisode(), 1);
        first.CompletedTasks.Add(new TaskState { Id = EEpisodeTaskId.NewEpisode, Kind = TaskKind.Plain });
        state.Episodes.Add(first);
        state.ActiveEpisode = first.Id;
        EpisodeRules.OpenFollowing(episodes, state, first, activate: false);
        return state;
    }

    // Public ids are shown to the player and to other players, so they are random and unrelated to the sign-in id.
    private static string SecretFreeId() => Guid.NewGuid().ToString("N");
}
