/*
 * Checks the shipped episode tables, the prices derived from them, and the builders that tasks and
 * episodes are made with. Unlocking is tested by simulation: the ids completed so far go into
 * GetAvailableTasks, the tasks it returns are added to them, and this repeats until the episode is
 * done. Price tests go through the EpisodePriceProvider of the same configs. Builder tests create
 * their own CEpisodeTasksFactory and do not touch the shipped tables.
 */
using ServerData.Configs.Episodes;
using ServerData.Configs.Episodes.Builders;
using ServerData.Configs.Episodes.Content;
using ServerData.ValueEntities;

namespace ServerData.Tests.Design;

public sealed class EpisodeTests
{
    private readonly CEpisodeConfigs _configs = CEpisodeConfigs.GetEditorInstance();

    /// <summary>
    /// The two numbers are the count of tasks and the count of rounds needed when all available
    /// tasks are completed together. Episode01 has 23 tasks but 16 rounds, because several rounds
    /// unlock two or three tasks at once.
    /// </summary>
    [Theory]
    [InlineData(EEpisodeId.Episode01, 23, 16, EDialogueId.NewBeginningA, EEpisodeTaskId.Windows, "StaticOffer_13")]
    [InlineData(EEpisodeId.Episode02, 40, 26, EDialogueId.FirstSparkA, EEpisodeTaskId.Walls, "StaticOffer_14")]
    [InlineData(EEpisodeId.Episode03, 41, 26, EDialogueId.CommunityGardenA, EEpisodeTaskId.BarbedWire, "StaticOffer_14")]
    [InlineData(EEpisodeId.Episode04, 41, 26, EDialogueId.PagesOfMysteryA, EEpisodeTaskId.CleanWalls, "StaticOffer_14")]
    public void Shipped_episodes_unlock_step_by_step_to_completion(
        EEpisodeId id, int tasks, int steps, EDialogueId intro, EEpisodeTaskId firstAfterOpening, string finalReward)
    {
        var episode = _configs.GetEpisodeConfig(id);
        Assert.Equal((tasks, finalReward), (episode.TasksCount, episode.FinalRewardOfferId));
        // The task that opens the episode is stored last although it is the first to become
        // available. Its intro dialogue is likewise last in the list of dialogues.
        var getNew = Assert.IsType<CStaticGetNewEpisodeTask>(episode.AllTasks.Last());
        Assert.Equal((EEpisodeTaskId.NewEpisode, ETaskPriceType.Free, intro), (getNew.Id, getNew.PriceType, getNew.DialogueId));
        Assert.Equal(intro, _configs.GetDialogues(id).Last());
        // The first listed task has NewEpisode as its last hard requirement, which keeps it locked
        // until the episode has been opened.
        Assert.Equal(EEpisodeTaskId.NewEpisode, episode.AllTasks.First().HardRequirements[^1]);
        Assert.All(episode.AllTasks.SkipLast(1), t => Assert.Equal(ETaskPriceType.Little, t.PriceType));

        var completed = new List<EEpisodeTaskId>();
        Assert.Equal(EEpisodeTaskId.NewEpisode, Assert.Single(episode.GetAvailableTasks([])).Id);
        completed.Add(EEpisodeTaskId.NewEpisode);
        Assert.Equal(firstAfterOpening, Assert.Single(episode.GetAvailableTasks(completed.ToArray())).Id);

        // Starts at 1 because the round that completes NewEpisode was already done above. The next
        // task has only been looked at, not completed, so the loop begins with it.
        var walked = 1;
        while (completed.Count < tasks)
        {
            var available = episode.GetAvailableTasks(completed.ToArray());
            // Without this check, requirements that can never be met would make the loop run
            // forever. The loop also relies on completed tasks not being offered again, since a
            // repeated id would raise the count too early.
            Assert.NotEmpty(available);
            completed.AddRange(available.Select(t => t.Id));
            walked++;
        }

        Assert.Equal(steps, walked);
        Assert.Equal(EEpisodeTaskId.CompleteEpisode, completed[^1]);
    }

    [Fact]
    public void Episode01_unlocks_in_its_listed_order()
    {
        var episode = _configs.GetEpisodeConfig(EEpisodeId.Episode01);
        // Each string is one round, with the tasks that unlock together parted by spaces. Both
        // sides are sorted before comparing, so order counts between rounds but not within one:
        // "Doors Eat" and "Eat Doors" mean the same.
        string[] expected =
        [
            "NewEpisode", "Windows", "MakingFire", "Doors Eat", "ClearRoom", "Floor Walls", "Fireplace Couch",
            "CoffeeTable StandingLamp Chandelier", "Rug", "Toys", "Bookshelf", "LoungeChair EndTable", "ChangeClothes",
            "Curtains CoffeeTableDecor", "WallArt", "CompleteEpisode",
        ];
        var completed = new List<EEpisodeTaskId>();
        foreach (var step in expected)
        {
            var available = episode.GetAvailableTasks(completed.ToArray()).Select(t => t.Id.ToString()).Order().ToArray();
            Assert.Equal(step.Split(' ').Order(), available);
            completed.AddRange(available.Select(Enum.Parse<EEpisodeTaskId>));
        }
    }

    [Fact]
    public void Table_registers_episodes_orders_and_milestones()
    {
        Assert.Equal([EEpisodeId.Episode01], _configs.TutorialEpisodeInCompletionOrder);
        Assert.Equal([EEpisodeId.Episode02, EEpisodeId.Episode03, EEpisodeId.Episode04], _configs.EpisodeInCompletionOrder);
        Assert.Equal([EStaticOfferId.EpisodeCompleteTiny, EStaticOfferId.EpisodeCompleteSmall], _configs.AllMilestoneRewards);
        Assert.Equal([EEpisodeId.Episode01], _configs.GetLocalEpisodes());
        Assert.Equal(EEpisodeId.Episode01, _configs.GetFirstTutorialEpisode());
        // Episode05 has an enumeration value but no registered config, so the id alone does not
        // show that an episode can be loaded.
        Assert.False(_configs.IsEpisodeDefined(EEpisodeId.Episode05));
        Assert.Throws<KeyNotFoundException>(() => _configs.GetEpisodeConfig(EEpisodeId.Episode05));
        Assert.Empty(_configs.GetEpisodeConfig(EEpisodeId.Episode01).MilestoneRewards);
        Assert.Equal(new[] { (0.25f, EStaticOfferId.EpisodeCompleteTiny), (0.65f, EStaticOfferId.EpisodeCompleteSmall) },
            _configs.GetEpisodeConfig(EEpisodeId.Episode03).MilestoneRewards.Select(m => (m.Progress, m.Reward.OfferId.InternalId)));
    }

    [Fact]
    public void Part_tasks_offer_models_in_order_with_one_exception()
    {
        var kitchenFloor = _configs.GetEpisodeConfig(EEpisodeId.Episode02).GetTask<CStaticPartEpisodeTask>(EEpisodeTaskId.KitchenFloor);
        Assert.Equal([EEpisodePartId.Model_C, EEpisodePartId.Model_A, EEpisodePartId.Model_B], kitchenFloor.Parts);
        // The tutorial episode is kept in a list of its own, so Episode01 is added by hand to
        // cover all registered episodes.
        var others = _configs.EpisodeInCompletionOrder.Prepend(EEpisodeId.Episode01)
            .SelectMany(id => _configs.GetEpisodeConfig(id).AllTasks.OfType<CStaticPartEpisodeTask>())
            .Where(t => t != kitchenFloor);
        Assert.All(others, t => Assert.Equal([EEpisodePartId.Model_A, EEpisodePartId.Model_B, EEpisodePartId.Model_C], t.Parts));
        // The typed GetTask casts the task it finds, so asking for the wrong kind throws instead
        // of returning null.
        Assert.Throws<InvalidCastException>(() => _configs.GetEpisodeConfig(EEpisodeId.Episode02).GetTask<CStaticPartEpisodeTask>(EEpisodeTaskId.ClearRoom));
    }

    /// <summary>
    /// A shared name prefix does not make a dialogue part of an episode: NewBeginningA maps to
    /// Episode01, but NewBeginningB maps to none. The lenient lookup answers None, where the strict
    /// one throws.
    /// </summary>
    [Theory]
    [InlineData(EDialogueId.FirstSparkH, EEpisodeId.Episode02)]
    [InlineData(EDialogueId.NewBeginningA, EEpisodeId.Episode01)]
    [InlineData(EDialogueId.PagesOfMysteryT, EEpisodeId.Episode04)]
    [InlineData(EDialogueId.NewBeginningB, EEpisodeId.None)]
    [InlineData(EDialogueId.MainIntro, EEpisodeId.None)]
    public void Dialogues_map_to_their_episode(EDialogueId dialogue, EEpisodeId expected) =>
        Assert.Equal(expected, _configs.GetEpisodeWithDialogueOrDefault(dialogue));

    [Fact]
    public void A_dialogue_of_no_episode_fails_the_strict_lookup()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _configs.GetEpisodeWithDialogue(EDialogueId.NewBeginningB));
        Assert.Equal("No episode with dialogue NewBeginningB found", error.Message);
    }

    /// <summary>
    /// Episode02 has 40 tasks, of which one is free, so 39 equal shares remain. A total of 7,800
    /// gives 200 each; 1,000 gives 25.6, rounded up to 30; 3,901 is just over 100 each and already
    /// costs 110.
    /// </summary>
    [Theory]
    [InlineData(7_800, 200)]
    [InlineData(1_000, 30)]
    [InlineData(3_900, 100)]
    [InlineData(3_901, 110)]
    public void Task_prices_share_the_total_rounded_up_to_tens(int total, int expected)
    {
        var provider = _configs.EpisodePriceProvider;
        var totalPrice = CConsumableValueEntity.VisualCurrency(total);
        Assert.Equal(CConsumableValueEntity.VisualCurrency(expected), provider.GetPrice(EEpisodeId.Episode02, EEpisodeTaskId.Walls, totalPrice));
        Assert.Equal(0, provider.GetPrice(EEpisodeId.Episode02, EEpisodeTaskId.NewEpisode, totalPrice).Count);
    }

    [Fact]
    public void Price_multipliers_and_episode_prices()
    {
        // None and Free differ: None counts with weight 1, while Free has weight 0, which takes
        // the task out of the sharing and makes it cost nothing.
        Assert.Equal(1, _configs.EpisodePriceProvider.GetPriceMultiplier(ETaskPriceType.None));
        Assert.Equal(0, _configs.EpisodePriceProvider.GetPriceMultiplier(ETaskPriceType.Free));
        // For the same 40 tasks the first argument sets the price per task: 24,000 is 600 each,
        // 8,000 is 200 each.
        Assert.Equal(24_000, _configs.GetEpisodePrice(7, 40).Count);
        Assert.Equal(8_000, _configs.GetEpisodePrice(3, 40).Count);
        Assert.Equal(EValueEntity.VisualCurrency, _configs.GetEpisodePrice(1, 1).Id);
    }

    [Fact]
    public void Price_report_counts_the_episode()
    {
        string? logged = null;
        // The report goes to the callback as one text, captured here. Its four type lines leave
        // out the free task, so they add up to 39 beside a total of 40. The sum of 8,190 is 39
        // times 210 and exceeds 8,000 because each price is rounded up by itself.
        new CEpisodeLogging(_configs.EpisodePriceProvider, _configs, text => logged = text).LogEpisodeTaskPrices(EEpisodeId.Episode02);
        // 40 tasks at generation order 2 cost 8,000 in all, so each of the 39 Little tasks costs 210 after rounding.
        Assert.Equal("\nEpisode02 | Number of TaskPriceType.Little: 39\nEpisode02 | Number of TaskPriceType.Mid: 0\n"
            + "Episode02 | Number of TaskPriceType.High: 0\nEpisode02 | Number of TaskPriceType.VeryHigh: 0\n"
            + "Episode02 | Total tasks: 40\nEpisode02 | Total visual currency sum: 8190\n", logged);
    }

    [Fact]
    public void Soft_requirements_need_their_minimum()
    {
        var factory = new CEpisodeTasksFactory();
        var task = factory.GetBasicTaskBuilder(EEpisodeTaskId.Rug)
            .AddSoftRequirement(EEpisodeTaskId.Walls).AddSoftRequirement(EEpisodeTaskId.Floor).AddSoftRequirement(EEpisodeTaskId.Couch)
            .SetMinCountOfSoftRequirementsToUnlock(2).AddHardRequirement(EEpisodeTaskId.ClearRoom)
            .Build(EEpisodeId.Episode01);
        // Two soft requirements are met here, but the hard one is missing, and soft ones cannot
        // stand in for it. The last of the three checks is the reverse: ClearRoom is done, but
        // only one of the two needed soft ones.
        Assert.False(task.IsAvailable(new HashSet<EEpisodeTaskId> { EEpisodeTaskId.Walls, EEpisodeTaskId.Couch }));
        Assert.True(task.IsAvailable(new HashSet<EEpisodeTaskId> { EEpisodeTaskId.ClearRoom, EEpisodeTaskId.Walls, EEpisodeTaskId.Couch }));
        Assert.False(task.IsAvailable(new HashSet<EEpisodeTaskId> { EEpisodeTaskId.ClearRoom, EEpisodeTaskId.Floor }));

        // With no minimum set it stays at 0, so a soft requirement alone does not lock the task.
        var ignoring = factory.GetBasicTaskBuilder(EEpisodeTaskId.Rug).AddSoftRequirement(EEpisodeTaskId.Walls).Build(EEpisodeId.Episode01);
        Assert.True(ignoring.IsAvailable(new HashSet<EEpisodeTaskId>()));
    }

    [Fact]
    public void Builders_default_their_values_and_build_independent_records()
    {
        var factory = new CEpisodeTasksFactory();
        // A task builder can be built more than once, and each call returns a new object with
        // equal parts. The builder gets no price, minimum or visibility here, so the values
        // checked below are its defaults.
        var builder = factory.GetSelectPartTaskBuilder(EEpisodeTaskId.Couch).AddPart(EEpisodePartId.Model_C).AddPart(EEpisodePartId.Model_A);
        var first = (CStaticPartEpisodeTask)builder.Build(EEpisodeId.Episode01);
        var second = (CStaticPartEpisodeTask)builder.Build(EEpisodeId.Episode01);
        Assert.NotSame(first, second);
        Assert.Equal(first.Parts, second.Parts);
        Assert.Equal((ETaskPriceType.Mid, 0, true, EAnalyticsEpisodeTaskType.SelectPart), (first.PriceType, first.MinCountOfSoftRequirementsToUnlock, first.ShowInReverseConstruction, first.AnalyticsType));
        Assert.Empty(first.HardRequirements);
        Assert.False(((CStaticColoredEpisodeTask)factory.GetColoredTaskBuilder(EEpisodeTaskId.Walls).ShowInReverseConstruction(false).Build(EEpisodeId.Episode01)).ShowInReverseConstruction);

        var dialogues = factory.GetBasicTaskBuilder(EEpisodeTaskId.Eat)
            .AddDialogueAction(EDialoguePlacement.AfterTask, EDialogueId.NewBeginningE).Build(EEpisodeId.Episode01);
        // A placement without a dialogue reads as None and does not throw.
        Assert.Equal((EDialogueId.None, EDialogueId.NewBeginningE), (dialogues.GetDialog(EDialoguePlacement.BeforeTask), dialogues.GetDialog(EDialoguePlacement.AfterTask)));
    }

    [Fact]
    public void An_episode_builder_needs_a_task_and_builds_once()
    {
        var factory = new CEpisodeTasksFactory();
        Assert.Throws<InvalidOperationException>(() =>
            new CEpisodeConfigBuilder(EEpisodeId.Episode05, EStaticOfferId.EpisodeCompleteNormal, EDialogueId.None).Build(factory));

        var builder = new CEpisodeConfigBuilder(EEpisodeId.Episode05, EStaticOfferId.EpisodeCompleteNormal, EDialogueId.None)
            .AddTask(factory.GetBasicTaskBuilder(EEpisodeTaskId.CleanWalls));
        _ = builder.Build(factory);
        // Unlike a task builder, an episode builder is used up by its first Build, and a second
        // call throws. Building with no task added fails too, with a different exception type.
        Assert.Throws<ArgumentException>(() => builder.Build(factory));

        // The tasks of Episode05 can be built directly even though the shipped configs do not
        // register that episode. It has no intro dialogue yet, so its opening task carries None.
        var placeholder = new CEpisode05Tasks(factory).Build();
        Assert.Equal(3, placeholder.TasksCount);
        Assert.Equal(EDialogueId.None, ((CStaticGetNewEpisodeTask)placeholder.GetTask(EEpisodeTaskId.NewEpisode)).DialogueId);
    }
}
