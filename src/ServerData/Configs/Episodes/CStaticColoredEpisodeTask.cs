/*
 * Adds a list of colours to the base task and fixes its kind: a Modification task, reported as
 * SelectColor, that counts in episode progress.
 */
namespace ServerData.Configs.Episodes;

/// <summary>A task where the player picks a colour.</summary>
public sealed class CStaticColoredEpisodeTask : CStaticEpisodeTask
{
    public CStaticColoredEpisodeTask(SEpisodeTaskRequirements values, EEpisodeColor[] colors, bool showInReverseConstruction)
        : base(values, EEpisodeTaskType.Modification, EAnalyticsEpisodeTaskType.SelectColor, true)
    {
        // Kept by reference, so the caller must not change the array afterwards.
        Colors = colors;
        ShowInReverseConstruction = showInReverseConstruction;
    }

    public IReadOnlyList<EEpisodeColor> Colors { get; }

    public bool ShowInReverseConstruction { get; }

    public bool IsColorDefined(EEpisodeColor color) => Colors.Contains(color);
}
