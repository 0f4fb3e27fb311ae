/*
 * Assembles a game-mode data builder with its real collaborators around a harness user, replacing
 * only the screen and the startup queue. The constructor edits the fixture JSON, builds the user,
 * clears the infinite lives, and then creates the handlers that the builder takes. Tests may
 * change the user, the screen or the activated boosters afterwards and then call Build, which
 * reads them at that moment.
 */
using Application.GameModeData;
using Application.GameModes;
using Application.Save;
using Application.User;
using Game.Tests.User;
using Infrastructure.LazyStartupQueue;
using Newtonsoft.Json.Linq;
using ServerData.Configs.Drops;
using ServerData.Configs.Entities;
using ServerData.ValueEntities;
using ZelkorEngine.Logger;

namespace Game.Tests.GameModes;

/// <summary>The game-mode data builder over the fixture user (no losing streak, no level in progress, no infinite lives), on a screen whose size the test sets.</summary>
internal sealed class GameModeDataBuilderRig
{
    public GameModeDataBuilderRig(Action<JObject>? edit = null)
    {
        User = Harness.Build(UserHarness.FixtureUser(u =>
        {
            u["ActiveLevel"]!["LevelResultsSequence"] = 0;
            u["ActiveLevel"]!["LevelInfo"] = null;
            // The test's edit runs after the neutral values, so it can override them, for example
            // with a losing streak.
            edit?.Invoke(u);
        }));
        // This happens on the built user, after the edit, so infinite lives have to be set through
        // User and not through the JSON.
        User.OwnedValueEntities.GetOwnedEntity<CExpirableOwnedValueEntity>(EValueEntity.InfinityLives).ExpirationTimeInMs.LocalValue = null;
        PreBoosters = new CPreBoosterActivationHandler(Harness.Bus, Harness.Provider, Harness.Container.Resolve<CEntityConfigs>(), Harness.Time);
        PreBoosters.Initialize();
        SuperFlashes = new CSuperFlashesHandler(Harness.Provider, Harness.Bus, new NoQueue());
        Builder = new CGameModeDataBuilder(
            PreBoosters, new CInfinityItemsDropsConfigs(), new CRewardMultiplierHandler(Harness.Provider, Harness.Time), new CCoreBattlePassDropConfig(),
            new CSpecialItemConvertor(Harness.Provider), SuperFlashes, Harness.WinStreakConfig, Harness.Provider, Harness.Time, Screen, new CLogger(Harness.Log));
    }

    public UserHarness Harness { get; } = new();

    public CUser User { get; }

    public FakeScreen Screen { get; } = new();

    public CPreBoosterActivationHandler PreBoosters { get; }

    public CSuperFlashesHandler SuperFlashes { get; }

    public CGameModeDataBuilder Builder { get; }

    public CTripleMatchGameModeData Build(CTripleMatchLevel level, CSavedGameData<IGameModeSaveData>? saved = null) =>
        (CTripleMatchGameModeData)Builder.GetGameModeData(level, saved);

    /// <summary>A screen of the size the test sets.</summary>
    internal sealed class FakeScreen : IScreenSizeProvider
    {
        /// <summary>
        /// The default of 2000 by 900 is a ratio of 0.45, where the screen factor is still 1 and no
        /// junk is cut.
        /// </summary>
        public int Width { get; set; } = 2000;

        public int Height { get; set; } = 900;
    }

    /// <summary>
    /// Drops each queued action and reports that it cannot process, so no startup action runs
    /// during a test.
    /// </summary>
    private sealed class NoQueue : ILazyStartupQueue
    {
        public int ActionsToExecute => 0;

        public bool CanProcess(out string reason)
        {
            reason = string.Empty;
            return false;
        }

        public void AddAction(IStartupAction action)
        {
        }
    }
}
