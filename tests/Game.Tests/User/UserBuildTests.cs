/*
 * Checks how a user is built from a server record and published through harness.Provider. Signals
 * sent during the build are captured with a snapshot of the user at that moment, which reveals the
 * order of the sync steps. Other tests cover rebuilding, resetting the provider, building through
 * a bus task, and records with parts missing. Listeners have to be subscribed before Build, since
 * the signals are sent while it runs.
 */
using Application.Signals;
using Application.User;
using ServerData.ValueEntities;

namespace Game.Tests.User;

public sealed class UserBuildTests
{
    [Fact]
    public void Build_syncs_every_step_in_order_and_announces_the_user_once_after_the_sync()
    {
        var harness = new UserHarness();
        var seen = new List<string>();
        // The handlers read Provider.User while the build is still running, so the provider must
        // expose the user before the first sync step.
        harness.Bus.Subscribe<CLevelIncreasedSignal>(s =>
            seen.Add($"level {s.Level}, inventory {harness.Provider.User!.OwnedValueEntities.Entities.Count}"));
        harness.Bus.Subscribe<CSpendInfoSyncedSignal>(_ =>
            seen.Add($"spend, active level {harness.Provider.User!.ActiveLevel.LevelResultsSequence}"));
        harness.Bus.Subscribe<CBattlePassSyncedSignal>(_ => seen.Add("pass"));
        harness.Bus.Subscribe<CNextLevelsSyncedSignal>(_ => seen.Add($"levels, questionnaire {harness.Provider.User!.Properties.QuestionnaireFinished}"));
        harness.Bus.Subscribe<CLiveEventsChangedSignal>(_ => seen.Add("live events"));
        var announced = new List<CUser>();
        harness.Provider.OnUserChanged.Subscribe(announced.Add);

        var user = harness.Build();

        Assert.Same(user, harness.Provider.User);
        Assert.Equal("ct-abc", harness.Provider.CommunicationToken);
        Assert.True(harness.Provider.IsCommunicationInitialized);
        // Each text shows what was not yet filled in: the inventory is empty when the level
        // arrives, yet holds 1250 hard currency after the build. Moving a sync step changes these
        // snapshots and fails the test.
        Assert.Equal(
            ["level 42, inventory 0", "spend, active level -2", "pass", "levels, questionnaire L: False, R: False", "live events"],
            seen);
        // One build leads to a single announcement, even though several signals were sent along
        // the way.
        Assert.Equal([user], announced);
        Assert.Equal("42", harness.Analytics.UserProperties["Level"]);
        Assert.Equal(42, user.Progress.Level.LocalValue);
        Assert.True(user.Progress.Level.IsConsistent());
        Assert.Equal(1250, user.OwnedValueEntities.GetConsumable(EValueEntity.HardCurrency).Count.LocalValue);
        Assert.IsType<CLiveOwnedValueEntity>(user.OwnedValueEntities.GetOwnedEntity(EValueEntity.Live));
        Assert.Equal(2, user.Progress.CompletedTutorials.Count);
        Assert.Equal(9, user.Stats.LongestWinStreak);
        Assert.Equal("lvl-uid", user.ActiveLevel.ActiveLevelInfo!.LevelGuid);
        Assert.Equal(3, user.ActiveLevel.GameDifficultyBalancer.Value);
    }

    [Fact]
    public void The_identification_sync_preloads_the_players_own_social_picture_first()
    {
        var harness = new UserHarness();

        var user = harness.Build(UserHarness.FixtureUser(u => u["Identification"]!["FacebookUserId"] = "fb-me"));

        Assert.Equal("fb-me", user.Identification.GetFacebookUserId());
        // Index 0 matters here, because the team sync adds its own preload later.
        Assert.Equal(["fb-me"], harness.Avatars.Preloads[0]);
    }

    [Fact]
    public void Each_build_gives_fresh_sub_objects_and_reset_drops_the_user_and_its_listeners()
    {
        var harness = new UserHarness();
        var first = harness.Build();
        var second = harness.Build();

        // Sub-objects must not be shared between builds, or state and listeners of the first user
        // would leak into the second.
        Assert.NotSame(first, second);
        Assert.NotSame(first.OwnedValueEntities, second.OwnedValueEntities);
        Assert.NotSame(first.Progress.Level, second.Progress.Level);
        Assert.Same(second, harness.Provider.User);

        var calls = 0;
        harness.Provider.OnUserChanged.Subscribe(_ => calls++);
        harness.Provider.Reset();
        Assert.Null(harness.Provider.User);
        Assert.Null(harness.Provider.CommunicationToken);
        Assert.False(harness.Provider.IsCommunicationInitialized);
        // Building again after the reset would raise calls to 1 if the earlier subscription had
        // survived.
        harness.Build();
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Build_task_on_the_bus_builds_synchronously_and_a_record_without_lives_fails()
    {
        var harness = new UserHarness();
        var builder = new CUserBuilder(harness.Bus, harness.Provider, harness.Container);
        // Initialize has to run before the task is sent, because it connects the builder to the
        // bus.
        builder.Initialize();

        harness.Bus.ProcessTask(new CBuildUserRequest(UserHarness.FixtureUser()));
        // The user is checked right after ProcessTask with no waiting, so the build must finish
        // inside that call.
        Assert.NotNull(harness.Provider.User);

        // This removes the first inventory entity, so the test relies on the fixture listing lives
        // first.
        var noLives = UserHarness.FixtureUser(u => ((Newtonsoft.Json.Linq.JArray)u["ValueEntities"]!["Entities"]!)[0].Remove());
        var error = Assert.Throws<InvalidOperationException>(() => harness.Build(noLives));
        Assert.Contains("lives", error.Message);
    }

    [Fact]
    public void A_pass_record_without_pass_data_still_announces_the_sync_and_keeps_season_zero()
    {
        var harness = new UserHarness();
        var hasData = 0;
        harness.Bus.Subscribe<CBattlePassHasDataSignal>(_ => hasData++);
        // The record has a season and a purchase time but no pass data. Neither 55 nor 9 may be
        // copied, so both values stay 0 and the has-data signal is not sent.
        var user = harness.Build(UserHarness.FixtureUser(u => u["CoreBattlePass"] = new Newtonsoft.Json.Linq.JObject
        {
            ["LastExtraPremiumPassPurchaseTime"] = 55,
            ["SeasonId"] = 9,
        }));

        Assert.Equal(0, hasData);
        Assert.Equal(0, user.CoreBattlePass.SeasonId);
        Assert.Equal(0, user.CoreBattlePass.LastExtraPremiumPassPurchaseTime);
    }
}
