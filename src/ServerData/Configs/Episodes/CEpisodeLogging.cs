/*
 * Turns an episode's tasks into a text report and passes it to the supplied log callback. The
 * table supplies the tasks and the episode's total price, and the price provider derives each
 * task's price from that total.
 */
using System.Globalization;
using System.Text;

namespace ServerData.Configs.Episodes;

/// <summary>Writes a report of an episode's task prices.</summary>
public sealed class CEpisodeLogging
{
    private readonly CEpisodePriceProvider _priceProvider;
    private readonly CBaseEpisodeConfigs _configs;
    private readonly Action<string> _logInfo;

    /// <param name="logInfo">Where the information entry goes (the logger's information level).</param>
    public CEpisodeLogging(CEpisodePriceProvider priceProvider, CBaseEpisodeConfigs configs, Action<string> logInfo)
    {
        _priceProvider = priceProvider;
        _configs = configs;
        _logInfo = logInfo;
    }

    /// <summary>Writes one information entry with the counts per price type, the task total and the price sum.</summary>
    public void LogEpisodeTaskPrices(EEpisodeId episodeId) => _logInfo(BuildTaskPriceReport(episodeId));

    /// <summary>
    /// Returns the text without logging it; an episode id missing from the table throws
    /// KeyNotFoundException.
    /// </summary>
    internal string BuildTaskPriceReport(EEpisodeId episodeId)
    {
        var episode = _configs.GetEpisodeConfig(episodeId);
        int little = 0, mid = 0, high = 0, veryHigh = 0, total = 0, sum = 0;
        // The numeric value of the episode id serves as the generation order, so an id with no
        // price of its own is priced at the highest base price.
        var totalPrice = _configs.GetEpisodePrice((int)episodeId, episode.TasksCount);
        foreach (var task in episode.AllTasks)
        {
            // Free has no case, so the get-new task counts in the total and the sum but in none of
            // the four type counts.
            switch (task.PriceType)
            {
                case ETaskPriceType.Little: little++; break;
                case ETaskPriceType.Mid: mid++; break;
                case ETaskPriceType.High: high++; break;
                case ETaskPriceType.VeryHigh: veryHigh++; break;
            }

            total++;
            sum += _priceProvider.GetPrice(episodeId, task.Id, totalPrice).Count;
        }

        // The leading newline puts the first entry on a line of its own, below any prefix the log
        // adds.
        var text = new StringBuilder("\n");
        void Line(string label, int value) => text.Append(CultureInfo.InvariantCulture, $"{episodeId} | {label}: {value}\n");
        Line("Number of TaskPriceType.Little", little);
        Line("Number of TaskPriceType.Mid", mid);
        Line("Number of TaskPriceType.High", high);
        Line("Number of TaskPriceType.VeryHigh", veryHigh);
        Line("Total tasks", total);
        Line("Total visual currency sum", sum);
        return text.ToString();
    }
}
