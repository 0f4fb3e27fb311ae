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
            LastLivesRefreshTimeInMs = nowInMs,
            PrivacyConsent = ServerData.EPrivacyConsentStatus.NotDetermined,
        };
        state.Inventory[EValueEntity.Live] = ServerRules.MaxLives;
        state.Inventory[EValueEntity.HardCurrency] = ServerRules.StartingHardCurrency;
        state.Inventory[EValueEntity.VisualCurrency] = ServerRules.StartingVisualCurrency;
        foreach (var booster in ServerRules.StartingBoosterIds)
        {
            state.Inventory[booster] = ServerRules.StartingBoosters;
        }

        var first = episodes.GetFirstTutorialEpisode();
        state.Episodes.Add(EpisodeRules.NewEpisode(episodes, first, 1));
        state.ActiveEpisode = first;
        return state;
    }

    // Public ids are shown to the player and to other players, so they are random and unrelated to the sign-in id.
    private static string SecretFreeId() => Guid.NewGuid().ToString("N");
}
