/*
 * Assembles the whole table in its constructor: it builds the episodes, registers them in
 * completion order, then sets the multipliers and base prices that pricing reads.
 */
using ServerData.Configs.Episodes.Builders;
using ServerData.Configs.Episodes.Content;

namespace ServerData.Configs.Episodes;

/// <summary>The shipped episode table: Episode01 as the tutorial, then Episode02 to Episode04.</summary>
public sealed class CEpisodeConfigs : CBaseEpisodeConfigs
{
    public const ETaskPriceType DefaultTaskPriceType = ETaskPriceType.Mid;
    public const int MaxTasksForRestoreHintArrow = 3;
    public const int MinLevelForRestoreHintArrow = 5;

    public CEpisodeConfigs(CEpisodeTasksFactory tasksFactory)
    {
        var episode01 = new CEpisode01Tasks(tasksFactory).Build();
        var episode02 = new CEpisode02Tasks(tasksFactory).Build();
        var episode03 = new CEpisode03Tasks(tasksFactory).Build();
        var episode04 = new CEpisode04Tasks(tasksFactory).Build();
        // A tutorial stays out of EpisodeInCompletionOrder, and its milestone rewards are not
        // collected in AllMilestoneRewards.
        AddTutorial(episode01);
        AddEpisode(episode02);
        AddEpisode(episode03);
        AddEpisode(episode04);

        SetBalancTaskPriceType(ETaskPriceType.Little, 1);
        SetBalancTaskPriceType(ETaskPriceType.Mid, 2);
        SetBalancTaskPriceType(ETaskPriceType.High, 3);
        SetBalancTaskPriceType(ETaskPriceType.VeryHigh, 4);

        // Keys are generation orders and values are prices per task: order 2 with 10 tasks costs
        // 10 * 200 = 2000. An order without an entry uses the highest price, so order 7 with 10
        // tasks costs 6000. Repeating an order throws.
        SetEpisodePrice(1, 100);
        SetEpisodePrice(2, 200);
        SetEpisodePrice(3, 200);
        SetEpisodePrice(4, 300);
        SetEpisodePrice(5, 400);
        SetEpisodePrice(6, 600);
    }

    /// <summary>A new, independent table for code that runs outside the container.</summary>
    public static CEpisodeConfigs GetEditorInstance() => new(new CEpisodeTasksFactory());
}
