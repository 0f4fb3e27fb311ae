using ServerData.Configs.Episodes;
using ServerData.Configs.Episodes.Builders;
using ServerData.Configs.Episodes.Content;

namespace Selk.Content.Homes;

/// <summary>The episode tables content is made from: the four homes, and the stub fifth episode that has none.</summary>
public static class EpisodeCatalog
{
    private static readonly Lazy<IReadOnlyList<CEpisodeConfig>> Homes = new(() =>
    {
        var factory = new CEpisodeTasksFactory();
        return [new CEpisode01Tasks(factory).Build(), new CEpisode02Tasks(factory).Build(), new CEpisode03Tasks(factory).Build(), new CEpisode04Tasks(factory).Build()];
    });

    private static readonly Lazy<CEpisodeConfig> Stub = new(() => new CEpisode05Tasks(new CEpisodeTasksFactory()).Build());

    /// <summary>Episode01 to Episode04, each with a home.</summary>
    public static IReadOnlyList<CEpisodeConfig> WithHomes => Homes.Value;

    /// <summary>Every episode table, the stub included.</summary>
    public static IEnumerable<CEpisodeConfig> All => [.. Homes.Value, Stub.Value];

    /// <summary>True for a task that offers part models to choose from.</summary>
    public static bool IsPartTask(CStaticEpisodeTask task) => task is CStaticPartEpisodeTask;

    /// <summary>True for a plain task: it clears something away or shows something new, with nothing to choose.</summary>
    public static bool IsPlainTask(CStaticEpisodeTask task) => task.GetType() == typeof(CStaticEpisodeTask) && task.Type == EEpisodeTaskType.Modification;
}
