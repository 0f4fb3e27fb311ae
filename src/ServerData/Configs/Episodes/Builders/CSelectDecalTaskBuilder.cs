/*
 * Collects decals and colours in two separate lists, each in the order added, and combines them
 * with the shared task values on Build.
 */
namespace ServerData.Configs.Episodes.Builders;

/// <summary>Builds a select-decal task.</summary>
public sealed class CSelectDecalTaskBuilder(EEpisodeTaskId id) : CBaseEpisodeTaskBuilder<CSelectDecalTaskBuilder>(id)
{
    private readonly List<EEpisodeDecalId> _decals = new();
    private readonly List<EEpisodeColor> _colors = new();
    private bool _showInReverseConstruction = true;

    public CSelectDecalTaskBuilder AddDecal(EEpisodeDecalId decal)
    {
        _decals.Add(decal);
        return this;
    }

    public CSelectDecalTaskBuilder AddColor(EEpisodeColor color)
    {
        _colors.Add(color);
        return this;
    }

    public CSelectDecalTaskBuilder ShowInReverseConstruction(bool show)
    {
        _showInReverseConstruction = show;
        return this;
    }

    /// <summary>
    /// Both lists are copied and neither is checked, so a task without decals or colours gets empty
    /// arrays, and repeated entries are kept.
    /// </summary>
    public override CStaticEpisodeTask Build(EEpisodeId episodeId) =>
        new CStaticDecalEpisodeTask(Values(episodeId), _decals.ToArray(), _colors.ToArray(), _showInReverseConstruction);
}
