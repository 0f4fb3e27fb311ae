/*
 * Adds separate decal and colour lists to a Modification task reported as SelectDecal; each check
 * looks only at its own list, so testing a decal with its colour takes both.
 */
namespace ServerData.Configs.Episodes;

/// <summary>A task where the player picks a decal and its colour.</summary>
public sealed class CStaticDecalEpisodeTask : CStaticEpisodeTask
{
    public CStaticDecalEpisodeTask(SEpisodeTaskRequirements values, EEpisodeDecalId[] decals, EEpisodeColor[] colors, bool showInReverseConstruction)
        : base(values, EEpisodeTaskType.Modification, EAnalyticsEpisodeTaskType.SelectDecal, true)
    {
        // Both arrays are kept by reference, so they must stay unchanged after construction.
        Decals = decals;
        Colors = colors;
        ShowInReverseConstruction = showInReverseConstruction;
    }

    public IReadOnlyList<EEpisodeDecalId> Decals { get; }

    public IReadOnlyList<EEpisodeColor> Colors { get; }

    public bool ShowInReverseConstruction { get; }

    public bool IsColorDefined(EEpisodeColor color) => Colors.Contains(color);

    public bool IsDecalDefined(EEpisodeDecalId decal) => Decals.Contains(decal);
}
