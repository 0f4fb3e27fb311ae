/*
 * Takes one level from an edited user record to a running game and lets flow tests read back what
 * went over the bus. The constructor edits the user JSON, loads the scene, picks the level data
 * and subscribes the log, in that order, then calls Activate unless told not to. Activate sends
 * the loaded and activated signals, waits for the start if the menu gets answered, and empties the
 * log. Tests then step time with Frames, press buttons through FailButtons and compare Log,
 * Dialogs and Hits; it all runs on the one LevelWorld in W.
 */
using Application.GameModeData;
using Application.Render;
using Application.Save;
using Application.Signals;
using Application.TripleMatch.Flow;
using Newtonsoft.Json.Linq;
using ServerData;
using ServerData.Hits;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>
/// A loaded level scene with the fixture player, its level data loaded and activated, and a log of what the flows
/// send: dialogs, menus, HUD and timer locks, blur and the hits.
/// </summary>
internal sealed class FlowLevel
{
    public FlowLevel(
        CTripleMatchGameModeData? data = null, int lifetimeRevives = 0, int hardCurrency = 1250, int lives = 5, int winStreak = 0,
        bool answerMenu = true, bool activate = true, bool liveEvents = false, int dartsMultiplierIndex = 2, Action<JObject>? editUser = null,
        IEnumerable<ETripleMatchItem>? items = null, Func<LevelWorld, CTripleMatchGameModeData>? buildData = null)
    {
        // Activate reads this same flag later to decide whether it can wait for the game to start.
        W = new LevelWorld(moreItems: items) { AnswerBeforeStartMenu = answerMenu };
        // The edits change the JSON in place and come before LoadLevel. editUser runs last, so it
        // can override what the two fixed edits have set.
        W.BuildUser(u =>
        {
            EditUser(u, lifetimeRevives, hardCurrency, lives, winStreak);
            EditLiveEvents(u, liveEvents, dartsMultiplierIndex);
            editUser?.Invoke(u);
        });
        W.LoadLevel();
        // buildData wins over data, and Level() fills in when neither is given. The callback runs
        // after the user is built, so it can read that user from the world, as BuildLevel in
        // PlayThroughTests does.
        Data = buildData?.Invoke(W) ?? data ?? Level();
        // FailAnimation is read when the task arrives, so a test may set it after construction.
        // Returning an unfinished task holds up whoever awaits the animation; with no delegate set
        // the animation counts as finished at once.
        W.Bus.AddAsyncTaskHandler<CShowLevelFailAnimTask>((t, token) =>
        {
            Log.Add($"anim {t.FailReason}");
            return FailAnimation?.Invoke(token) ?? Task.CompletedTask;
        });
        // The text entry gives the dialog's place among the other events, while the kept signal
        // gives access to its content and buttons.
        W.Bus.Subscribe<COpenDialogSignal>(s =>
        {
            Dialogs.Add(s);
            Log.Add($"dialog {s.Content.GetType().Name}");
        });
        W.Bus.Subscribe<COpenLevelInfoMenuSignal>(s =>
        {
            LevelInfoMenus.Add(s);
            Log.Add($"level info after-fail {s.AfterFailed}");
        });
        W.Bus.Subscribe<CAddBlurredRenderRequesterSignal>(_ => Log.Add("blur"));
        W.Bus.Subscribe<CRemoveBlurredRenderRequesterSignal>(_ => Log.Add("unblur"));
        // The locker's name is part of the entry so that a test can tell whose lock was released,
        // as in "hud show LevelFailed".
        W.Bus.Subscribe<CHudHideSignal>(s => Log.Add($"hud hide {s.Locker.Name}"));
        W.Bus.Subscribe<CHudShowSignal>(s => Log.Add($"hud show {s.Locker.Name}"));
        W.Bus.Subscribe<CAddTimeLockerSignal>(s => Log.Add($"time lock {s.Locker.Name}"));
        W.Bus.Subscribe<CRemoveTimeLockerSignal>(s => Log.Add($"time unlock {s.Locker.Name}"));
        W.Bus.Subscribe<COpenShopSignal>(_ => Log.Add("shop"));
        W.Bus.Subscribe<COpenMoreLivesSignal>(_ => Log.Add("more lives"));
        W.Bus.Subscribe<CPlayAgainSignal>(_ => Log.Add("play again"));
        W.Bus.Subscribe<CGameFailedSignal>(s => Log.Add($"failed {s.Reason}"));
        // A paid revive at a price of 400 reads "revive free False 400", a free one "revive free
        // True Free".
        W.Bus.Subscribe<CUseReviveSignal>(s => Log.Add($"revive free {s.IsFreeRevive} {s.RevivePrice.GetValueForAnalytics()}"));
        W.Bus.Subscribe<Application.Signals.TripleMatch.CGameModeLostSignal>(s => Log.Add($"lost {s.FailReason}"));
        // With activate set to false the caller can add its own subscriptions first and so also
        // see the signals of the start-up.
        if (activate)
        {
            Activate();
        }
    }

    public LevelWorld W { get; }

    public CTripleMatchGameModeData Data { get; }

    public List<string> Log { get; } = [];

    public List<COpenDialogSignal> Dialogs { get; } = [];

    public List<COpenLevelInfoMenuSignal> LevelInfoMenus { get; } = [];

    /// <summary>What the stand-in fail overlay awaits; none completes at once.</summary>
    public Func<CancellationToken, Task>? FailAnimation { get; set; }

    /// <summary>
    /// Reads the latest dialog, so it throws when none has been opened or when the last one carries
    /// buttons of another type. Make the level fail before using it.
    /// </summary>
    public CDialogFailLevelButtonData FailButtons => (CDialogFailLevelButtonData)Dialogs[^1].Buttons;

    public List<CRequestHit> Hits => W.Harness.SentHits;

    public Application.User.CUser User => W.Harness.Provider.User!;

    public int HardCurrency => User.OwnedValueEntities.GetConsumable(EValueEntity.HardCurrency).Count.LocalValue;

    public FlowLevel Activate()
    {
        // The manager is given the data before the signals go out, so a handler that asks it for
        // the current level finds this one.
        W.Manager.CurrentGameModeData = Data;
        W.Bus.Send(new CGameModeLoadedSignal(Data));
        W.Bus.Send(new CGameModeActivatedSignal(Data));
        // When nobody answers the menu this block is skipped: Activate returns with the start-up
        // still pending, and the test steps the frames itself.
        if (W.AnswerBeforeStartMenu)
        {
            var started = false;
            var subscription = W.Bus.Subscribe<CStartGameSignal>(_ => started = true);
            try
            {
                // Gives the start-up at most 600 frames. A timeout is thrown again with the
                // world's logged lines in its message, since the bare exception would not show
                // what happened before it.
                W.Pump.StepUntil(() => started, 600);
            }
            catch (TimeoutException)
            {
                throw new TimeoutException("the level did not start: " + string.Join(" | ", W.Logged));
            }

            W.Bus.Unsubscribe(subscription);
        }

        // Only the text log is emptied, so its first entry comes from after the activation.
        // Dialogs and LevelInfoMenus keep what they have collected.
        Log.Clear();
        return this;
    }

    public FlowLevel Frames(int frames = 1)
    {
        W.Pump.Step(frames);
        return this;
    }

    public T Resolve<T>() => W.Scene.Resolve<T>();

    /// <summary>Level data with neutral values (three ovens to collect) but for what a test sets; a save when <paramref name="usedRevives"/> is given.</summary>
    public static CTripleMatchGameModeData Level(
        int level = 30, CTripleMatchItemToSpawn[]? goals = null, int? usedRevives = null, CTripleMatchSaveData? save = null, int? winStreakTier = null,
        SActiveBooster[]? preBoosters = null, IValueEntity[]? rewards = null, bool haveInfinityLives = false, int timeBonusMultiplier = 1,
        bool adBonusClaimed = false, long durationMs = 120_000) =>
        new(
            savedGameData: usedRevives is null && save is null ? null : new CSavedGameData<IGameModeSaveData> { UsedRevives = usedRevives ?? 0, RemainingTimeInSecs = 100, GameModeData = save ?? new CTripleMatchSaveData() },
            level, countOfItemSlots: 7, levelDurationInMs: durationMs, serverStartTimeInMs: 0, haveInfinityLives, winStreakTier,
            goals ?? [new CTripleMatchItemToSpawn(ETripleMatchItem.OvenPurple, EItemSortingAlgorithm.Layered, 3)], [], [], [], preBoosters ?? [], rewards ?? [], levelVersion: "1", targetAps: 0f,
            junkModificator: 1f, flashMultiplier: 1, multiplier: 1, levelsFailWinSequence: 0, gameDifficultyBalancer: 0,
            gameDifficultyBalancerMod: 1f, battlePassSeason: 0, infinityEventSeason: 0, timeBonusMultiplier, adBonusClaimed);

    // The fixture runs a road trip at level 3 of 7 and a darts tournament with the multipliers 1, 2, 3, 5 (index 2).
    private static void EditLiveEvents(JObject user, bool keep, int dartsMultiplierIndex)
    {
        var events = (JArray)user["LiveEvents"]!["LiveEvents"]!;
        // Without live events the array is emptied in place. With them only the darts entry is
        // altered, and the road trip keeps its fixture values.
        if (!keep)
        {
            events.Clear();
            return;
        }

        foreach (var liveEvent in events)
        {
            if ((int)liveEvent["Id"]! == (int)ELiveEventId.DartsTournament)
            {
                liveEvent["Content"]!["CurrentMultiplierIndex"] = dartsMultiplierIndex;
            }
        }
    }

    private static void EditUser(JObject user, int lifetimeRevives, int hardCurrency, int lives, int winStreak)
    {
        // This is the user's lifetime total. Revives used within the level are separate and come
        // from the usedRevives argument of Level.
        user["UserInfo"]!["UsedRevives"] = lifetimeRevives;
        user["WinStreak"]!["CurrentTier"] = winStreak;
        // Changes only entities the fixture already lists; a missing one is not added.
        foreach (var entity in (JArray)user["ValueEntities"]!["Entities"]!)
        {
            switch ((int)entity["Id"]!)
            {
                case (int)EValueEntity.HardCurrency:
                    entity["Count"] = hardCurrency;
                    break;
                case (int)EValueEntity.Live:
                    entity["Count"] = lives;
                    break;
                case (int)EValueEntity.InfinityLives:
                    // The fixture's infinite lives would stand for any missing life.
                    entity["ExpirationTimeInMs"] = 0;
                    break;
            }
        }
    }
}
