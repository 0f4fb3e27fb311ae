/*
 * Covers a user's episodes from claim signal to server hit and back: buying and recolouring tasks,
 * completing an episode, moving to the next one, claiming milestones, and mapping task records.
 * Most tests build a user whose episodes are exactly those given, send a signal on the harness
 * bus, then read the hits sent and the episode state. Some feed a server answer back for the hit
 * just sent, or finish a crate opening to let a waiting claim go on. The mapper tests at the end
 * need no user.
 */
using Application.Signals;
using Application.User;
using Infrastructure.Mappers;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.User.Episodes;

public sealed class EpisodeTests
{
    /// <summary>
    /// Built into each episode made here; the price test passes the same 900 to the price provider,
    /// so the two must change together.
    /// </summary>
    private static readonly CConsumableValueEntityDto Price = new(EValueEntity.VisualCurrency, 900);

    /// <summary>
    /// The tasks passed in are the ones already completed, so calling it with an id alone gives an
    /// episode with no progress.
    /// </summary>
    private static CEpisodeDto Episode(EEpisodeId id, params ICompletedEpisodeTaskDto[] tasks) => new(id, false, (int)id, Price, tasks, []);

    /// <summary>
    /// Ids come back in config order, and tests index into the result, so they depend on the
    /// episode having enough tasks of that type.
    /// </summary>
    private static EEpisodeTaskId[] TaskIds(EEpisodeId episode, EEpisodeTaskType type) =>
        [.. CEpisodeConfigs.GetEditorInstance().GetEpisodeConfig(episode).AllTasks.Where(t => t.Type == type).Select(t => t.Id)];

    private static (UserHarness Harness, CUser User) Build(EEpisodeId active, EEpisodeId next, params CEpisodeDto[] episodes)
    {
        var harness = new UserHarness();
        // The fixture's own episodes are removed first, so the sync below decides which episodes
        // exist and which are active and next.
        var user = harness.Build(UserHarness.FixtureUser(u => u.Remove("Episodes")));
        user.Episodes.InitialSync(new CEpisodesDto(episodes, active, next));
        // Must stay the last step: tests expect the sent hits to hold just what they trigger, and
        // several call Single() on them.
        harness.Dispatcher.Hits.Clear();
        return (harness, user);
    }

    [Fact]
    public void A_task_bought_is_priced_once_and_a_new_colour_for_it_replaces_it_in_place_for_free()
    {
        // Two tasks are completed beforehand so that the new one has a position, third, which the
        // second claim must keep.
        var ids = TaskIds(EEpisodeId.Episode02, EEpisodeTaskType.Modification);
        var (harness, user) = Build(EEpisodeId.Episode02, EEpisodeId.None,
            Episode(EEpisodeId.Episode02, new CCompletedEpisodeTaskDto(ids[0]), new CCompletedEpisodeTaskDto(ids[1])));
        var visual = user.OwnedValueEntities.GetConsumable(EValueEntity.VisualCurrency).Count;
        var completedSignals = 0;
        harness.Bus.Subscribe<CEpisodeTaskCompletedSignal>(_ => completedSignals++);
        var task = ids[2];
        var price = CEpisodeConfigs.GetEditorInstance().EpisodePriceProvider.GetPrice(EEpisodeId.Episode02, task, CConsumableValueEntity.VisualCurrency(900));
        var before = visual.LocalValue;

        // The first send buys the task. The second finds it completed and just swaps the colour,
        // so the balance drops by one price and the completed signal fires once, yet both claims
        // reach the server.
        harness.Bus.Send(new CClaimSelectColorEpisodeTaskSignal(EEpisodeId.Episode02, task, (EEpisodeColor)3));
        harness.Bus.Send(new CClaimSelectColorEpisodeTaskSignal(EEpisodeId.Episode02, task, (EEpisodeColor)7));

        var episode = user.Episodes.GetEpisode(EEpisodeId.Episode02);
        Assert.Equal(before - price.Count, visual.LocalValue);
        Assert.Equal(1, completedSignals);
        Assert.Equal([ids[0], ids[1], task], episode.CompletedTaskIds);
        Assert.Equal((EEpisodeColor)7, episode.GetTask<CColoredCompletedEpisodeTask>(task).Color);
        var hits = harness.SentHits.Cast<CCompleteEpisodeTaskRequest>().ToArray();
        Assert.Equal([(EEpisodeColor)3, (EEpisodeColor)7], hits.Select(h => ((CColoredCompletedEpisodeTaskDto)h.Task!).Color));
        // A task that is not the completing one has no crate time to report and sends -1.
        Assert.All(hits, h => Assert.Equal(-1, h.RewardsClaimTimeInMs));
    }

    [Fact]
    public void The_complete_task_sends_the_crate_screen_time_and_makes_the_episode_count_as_completed()
    {
        var (harness, user) = Build(EEpisodeId.Episode01, EEpisodeId.Episode02,
            Episode(EEpisodeId.Episode01, [.. TaskIds(EEpisodeId.Episode01, EEpisodeTaskType.Modification).Select(i => new CCompletedEpisodeTaskDto(i))]));
        // All modification tasks are done, but the episode does not count as completed until its
        // completion task is claimed too.
        Assert.Equal(0, user.Episodes.CompletedEpisodesCount);

        // The time carried by the signal must arrive unchanged in the hit, so an uneven value is
        // used that no default would match.
        harness.Bus.Send(new CClaimCompleteEpisodeTaskSignal(EEpisodeId.Episode01, TaskIds(EEpisodeId.Episode01, EEpisodeTaskType.Completion)[0], 1_718_000_123_456));

        var hit = Assert.IsType<CCompleteEpisodeTaskRequest>(harness.SentHits.Single());
        Assert.Equal(1_718_000_123_456, hit.RewardsClaimTimeInMs);
        Assert.IsType<CCompleteEpisodeTaskDto>(hit.Task);
        Assert.Equal(1, user.Episodes.CompletedEpisodesCount);
        Assert.Equal(EEpisodeId.Episode01, user.Episodes.GetPreviousOrCurrentEpisodeId());
    }

    /// <summary>
    /// The user starts with Episode01 held and Episode02 as next. No episode in the answer resets
    /// next to None, a held one becomes next without being added, and a new one is added, which
    /// raises the count to 2.
    /// </summary>
    public static TheoryData<EEpisodeId?, EEpisodeId, int> NextEpisodeAnswers => new()
    {
        { null, EEpisodeId.None, 1 },
        { EEpisodeId.Episode01, EEpisodeId.Episode01, 1 },
        { EEpisodeId.Episode03, EEpisodeId.Episode03, 2 },
    };

    [Theory]
    [MemberData(nameof(NextEpisodeAnswers))]
    public void A_task_answer_sets_up_the_next_episode(EEpisodeId? answered, EEpisodeId expectedNext, int expectedEpisodes)
    {
        var (harness, user) = Build(EEpisodeId.Episode01, EEpisodeId.Episode02, Episode(EEpisodeId.Episode01));
        // The claim is sent so that there is a real hit to answer. It must not be task 4 itself,
        // because that id marks the answered copy below.
        harness.Bus.Send(new CClaimStandardEpisodeTaskSignal(EEpisodeId.Episode01, TaskIds(EEpisodeId.Episode01, EEpisodeTaskType.Modification)[0]));
        // Task 4 is completed in the answered episode alone, so finding it in the held Episode01
        // would mean that the answer had overwritten local progress.
        var next = answered is { } id ? Episode(id, new CCompletedEpisodeTaskDto((EEpisodeTaskId)4)) : null;

        harness.Answer(harness.SentHits.Single(), new CCompleteEpisodeTaskResponse(null, null, next));

        Assert.Equal(expectedNext, user.Episodes.NextCoreGameEpisode);
        Assert.Equal(expectedEpisodes, user.Episodes.AllEpisodes.Count);
        // An episode already held is not refreshed from the answer.
        Assert.DoesNotContain(user.Episodes.GetEpisode(EEpisodeId.Episode01).CompletedTasks, t => t.Id == (EEpisodeTaskId)4);
    }

    /// <summary>
    /// Completing Episode02 makes the next episode active, even when next is None and leaves no
    /// active episode. A modification task leaves Episode02 active although Episode03 is waiting.
    /// </summary>
    [Theory]
    [InlineData(EEpisodeTaskType.Completion, EEpisodeId.None, EEpisodeId.None)]
    [InlineData(EEpisodeTaskType.Completion, EEpisodeId.Episode03, EEpisodeId.Episode03)]
    [InlineData(EEpisodeTaskType.Modification, EEpisodeId.Episode03, EEpisodeId.Episode02)]
    public void Only_a_completion_task_switches_the_active_episode(EEpisodeTaskType type, EEpisodeId next, EEpisodeId expectedActive)
    {
        var (harness, user) = Build(EEpisodeId.Episode02, next, Episode(EEpisodeId.Episode02));
        var task = CEpisodeConfigs.GetEditorInstance().GetEpisodeConfig(EEpisodeId.Episode02).AllTasks.First(t => t.Type == type);

        harness.Bus.Send(new CActivateEpisodeTaskSignal(task));

        Assert.Equal(expectedActive, user.Episodes.ActiveCoreGameEpisode);
        // The crash report key is checked where the active episode changes, since it has to follow
        // the switch.
        if (type == EEpisodeTaskType.Completion)
            Assert.Equal(expectedActive.ToString(), harness.Crashlytics.Keys["Episode"]);
    }

    [Fact]
    public void The_visible_episode_skips_an_active_episode_with_nothing_done()
    {
        var finished = Episode(EEpisodeId.Episode01, new CCompleteEpisodeTaskDto((EEpisodeTaskId)40));
        // With no other episode to fall back on, the active one is visible even though nothing in
        // it is done.
        Assert.Equal(EEpisodeId.Episode02, Build(EEpisodeId.Episode02, EEpisodeId.None, Episode(EEpisodeId.Episode02)).User.Episodes.GetVisibleEpisodeId());
        var (_, user) = Build(EEpisodeId.Episode02, EEpisodeId.None, finished, Episode(EEpisodeId.Episode02));
        // Episode02 is active but untouched, so the finished Episode01 stays visible. One
        // completed task in Episode02 is enough to turn this round below.
        Assert.Equal(EEpisodeId.Episode01, user.Episodes.GetVisibleEpisodeId());
        user.Episodes.GetEpisode(EEpisodeId.Episode02).AddCompletedTask(new CCompletedEpisodeTask((EEpisodeTaskId)1));
        Assert.Equal(EEpisodeId.Episode02, user.Episodes.GetVisibleEpisodeId());
    }

    [Fact]
    public void The_opening_seen_hit_goes_first_and_an_unknown_episode_fails_after_it()
    {
        var (harness, user) = Build(EEpisodeId.Episode01, EEpisodeId.None, Episode(EEpisodeId.Episode01));
        harness.Bus.Send(new CEpisodeUnlockSeenSignal(EEpisodeId.Episode01));
        Assert.True(user.Episodes.GetEpisode(EEpisodeId.Episode01).EpisodeOpeningSeen);

        // The handler's exception travels through Send to the caller. The hit for Episode04 is
        // queued before the episode is looked up, so it appears in the list below even though the
        // call fails.
        var error = Assert.Throws<InvalidOperationException>(() => harness.Bus.Send(new CEpisodeUnlockSeenSignal(EEpisodeId.Episode04)));
        Assert.Equal("Episode with id Episode04 not found.", error.Message);
        Assert.Equal([EEpisodeId.Episode01, EEpisodeId.Episode04], harness.SentHits.Cast<CMarkEpisodeOpeningAsSeenRequest>().Select(h => h.EpisodeId));
    }

    [Theory]
    [InlineData(0, EStaticOfferId.EpisodeCompleteTiny)]
    [InlineData(1, EStaticOfferId.EpisodeCompleteSmall)]
    public async Task A_milestone_pays_its_offer_then_queues_its_claim_and_records_it_when_the_crate_closes(int index, EStaticOfferId offer)
    {
        var (harness, user) = Build(EEpisodeId.Episode02, EEpisodeId.None, Episode(EEpisodeId.Episode02));
        var milestones = CEpisodeConfigs.GetEditorInstance().GetEpisodeConfig(EEpisodeId.Episode02).MilestoneRewards;
        // Pins the config this test rests on: two milestones, so indexes 0 and 1 are both valid
        // and each has its own offer.
        Assert.Equal([0.25f, 0.65f], milestones.Select(m => m.Progress));
        var order = new List<string>();
        // The offer claim is caught here to check its source and crate particles, and its guid
        // goes into the same list as the milestone signal so that their order can be compared.
        harness.Bus.Subscribe<CClaimOfferSignal>(s =>
        {
            Assert.Equal(EEntityModificationSource.EpisodeMilestone, s.OverrideSource);
            Assert.IsType<COfferCrateParticleSource>(s.ParticleSources);
            Assert.True(s.SendHit);
            order.Add(s.Guid);
        });
        harness.Bus.Subscribe<CEpisodeMilestoneClaimedSignal>(s => order.Add($"claimed {s.MilestoneIndex}"));

        // Not awaited yet, because the flow waits for the crate to finish opening and that signal
        // is sent further down. Awaiting here would hang the test.
        var flow = user.Episodes.ClaimMilestoneAsync(index, harness.Cts.Token);
        Assert.Equal(index, Assert.IsType<CClaimEpisodeMilestoneRewardRequest>(harness.SentHits.Single()).Index);
        // The server already has its claim request at this point, but the local milestone list
        // stays empty until the crate closes.
        Assert.Empty(user.Episodes.GetActiveEpisode().ClaimedMilestones);
        harness.Bus.Send(new CCrateOpeningFinishedSignal(5));
        await flow;

        // The offer comes first and the claimed signal second, so anything reacting to the
        // milestone runs after the reward was paid.
        Assert.Equal([new SStaticOfferId(offer).OfferId, $"claimed {index}"], order);
        Assert.Equal([index], user.Episodes.GetActiveEpisode().ClaimedMilestones);
    }

    [Fact]
    public async Task A_reset_while_the_crate_is_open_keeps_the_claim_hit_and_records_nothing_locally()
    {
        var (harness, user) = Build(EEpisodeId.Episode02, EEpisodeId.None, Episode(EEpisodeId.Episode02));
        var flow = user.Episodes.ClaimMilestoneAsync(0, harness.Cts.Token);

        // The reset cancels the token the flow was started with while it still waits for the
        // crate.
        harness.Cts.Reset();

        // Any subclass is accepted, since a cancelled wait commonly throws TaskCanceledException
        // rather than its base type.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => flow);
        // Cancelling does not take back the hit, so the server may record a claim that the local
        // state does not show.
        Assert.IsType<CClaimEpisodeMilestoneRewardRequest>(harness.SentHits.Single());
        Assert.Empty(user.Episodes.GetActiveEpisode().ClaimedMilestones);
    }

    /// <summary>
    /// One record per kind, with different numbers for the fields within a record, so that swapping
    /// decal and colour, for instance, would be noticed on the way back.
    /// </summary>
    public static TheoryData<ICompletedEpisodeTaskDto, Type> TaskRecords => new()
    {
        { new CSelectDecalCompletedEpisodeTaskDto((EEpisodeTaskId)1, (EEpisodeDecalId)2, (EEpisodeColor)3), typeof(CSelectDecalCompletedEpisodeTask) },
        { new CColoredCompletedEpisodeTaskDto((EEpisodeTaskId)1, (EEpisodeColor)3), typeof(CColoredCompletedEpisodeTask) },
        { new CSetStanceCompletedEpisodeTaskDto((EEpisodeTaskId)1, 0.5f), typeof(CSetStanceCompletedEpisodeTask) },
        { new CSelectPartBasedCompletedEpisodeTaskDto((EEpisodeTaskId)1, (EEpisodePartId)2), typeof(CSelectPartBasedCompletedEpisodeTask) },
        { new CCompleteEpisodeTaskDto((EEpisodeTaskId)1), typeof(CCompleteEpisodeTask) },
        { new CCompletedEpisodeTaskDto((EEpisodeTaskId)1), typeof(CCompletedEpisodeTask) },
    };

    [Theory]
    [MemberData(nameof(TaskRecords))]
    public void Each_task_record_maps_to_its_kind_and_back_to_an_equal_record(ICompletedEpisodeTaskDto record, Type kind)
    {
        var task = CEpisodesMapper.ToTask(record);
        // IsType demands the exact class, so a record mapped to a more general task kind fails
        // here.
        Assert.IsType(kind, task);
        var back = task.GetDto();
        // Equivalent compares members and not types, so the type of the returned record needs its
        // own check.
        Assert.Equal(record.GetType(), back.GetType());
        Assert.Equivalent(record, back);
    }

    [Fact]
    public void Bad_records_fail_with_a_clear_error()
    {
        var mapper = new CMapper();
        var bus = new CRootEventBus();
        // The instance is dropped because constructing it is what registers the episode maps on
        // the mapper.
        _ = new CEpisodesMapper(bus, mapper);
        // Turns each value entity into a static offer, so the episode's price arrives as something
        // other than a consumable and the mapping fails with a cast error.
        mapper.AddMap<IValueEntityDto, IValueEntity>(_ => new CStaticOfferValueEntity(EStaticOfferId.EpisodeCompleteTiny));

        var unknown = Assert.Throws<InvalidOperationException>(() => CEpisodesMapper.ToTask(new OtherTaskDto()));
        Assert.Equal("Unknown type of OtherTaskDto", unknown.Message);
        Assert.Throws<InvalidCastException>(() => mapper.Map<CEpisodeDto, CEpisode>(Episode(EEpisodeId.Episode01)));
    }

    /// <summary>
    /// A valid implementation of the interface that the mapper has no case for; its type name is
    /// part of the expected message.
    /// </summary>
    private sealed class OtherTaskDto : ICompletedEpisodeTaskDto
    {
        public EEpisodeTaskId Id => (EEpisodeTaskId)1;
    }
}
