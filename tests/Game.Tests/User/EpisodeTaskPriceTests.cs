/*
 * Checks that each kind of episode task claim takes the task's price from the visual currency
 * once, and takes nothing for a task already completed. The kinds are passed as signal names, and
 * a helper turns each name into the matching signal on the harness bus. One user receives both
 * claims in turn, first the completed task and then an open one, and the balance is compared after
 * each.
 */
using Application.Signals;
using ServerData.Configs.Episodes;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.User;

public sealed class EpisodeTaskPriceTests
{
    public static TheoryData<string> Kinds => new()
    {
        nameof(CClaimStandardEpisodeTaskSignal), nameof(CClaimSelectColorEpisodeTaskSignal), nameof(CClaimSelectDecalEpisodeTaskSignal),
        nameof(CClaimSelectPartEpisodeTaskSignal), nameof(CClaimSetStanceEpisodeTaskSignal), nameof(CClaimCompleteEpisodeTaskSignal),
        nameof(CClaimGetNewEpisodeTaskSignal),
    };

    /// <summary>
    /// The extra arguments, such as colours, parts or a stance, are just valid fillers, since the
    /// price is looked up by episode and task. The last kind is served by the default branch, so a
    /// new name added to the list needs its own case or it would send that signal instead.
    /// </summary>
    private static void Send(IEventBus bus, string kind, EEpisodeId episode, EEpisodeTaskId task)
    {
        switch (kind)
        {
            case nameof(CClaimStandardEpisodeTaskSignal): bus.Send(new CClaimStandardEpisodeTaskSignal(episode, task)); break;
            case nameof(CClaimSelectColorEpisodeTaskSignal): bus.Send(new CClaimSelectColorEpisodeTaskSignal(episode, task, (EEpisodeColor)1)); break;
            case nameof(CClaimSelectDecalEpisodeTaskSignal): bus.Send(new CClaimSelectDecalEpisodeTaskSignal(episode, task, (EEpisodeDecalId)1, (EEpisodeColor)2)); break;
            case nameof(CClaimSelectPartEpisodeTaskSignal): bus.Send(new CClaimSelectPartEpisodeTaskSignal(episode, task, (EEpisodePartId)1)); break;
            case nameof(CClaimSetStanceEpisodeTaskSignal): bus.Send(new CClaimSetStanceEpisodeTaskSignal(episode, task, 0.5f)); break;
            case nameof(CClaimCompleteEpisodeTaskSignal): bus.Send(new CClaimCompleteEpisodeTaskSignal(episode, task, 0)); break;
            default: bus.Send(new CClaimGetNewEpisodeTaskSignal(episode, task)); break;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_task_claim_is_priced_once_and_a_completed_task_costs_nothing(string kind)
    {
        var harness = new UserHarness();
        var user = harness.Build(UserHarness.FixtureUser(u =>
        {
            // The fixture JSON is edited before the user is built. Afterwards task 1 must still be
            // completed and task 20 must be open, because the two halves of the test rest on that.
            var tasks = (Newtonsoft.Json.Linq.JArray)u["Episodes"]!["CompletedEpisodes"]![0]!["CompletedTasks"]!;
            tasks.RemoveAt(tasks.Count - 1);
        }));
        var visual = user.OwnedValueEntities.GetConsumable(EValueEntity.VisualCurrency).Count;
        var before = visual.LocalValue;

        Send(harness.Bus, kind, EEpisodeId.Episode01, (EEpisodeTaskId)1);
        Assert.Equal(before, visual.LocalValue);

        var open = (EEpisodeTaskId)20;
        // The expected price is taken from the episode configs, so no task price is written into
        // the test.
        var price = CEpisodeConfigs.GetEditorInstance().EpisodePriceProvider.GetPrice(EEpisodeId.Episode01, open, CConsumableValueEntity.VisualCurrency(1500));
        Send(harness.Bus, kind, EEpisodeId.Episode01, open);
        // An exact difference also catches a double charge, which would leave the balance lower by
        // twice the price.
        Assert.Equal(before - price.Count, visual.LocalValue);
    }
}
