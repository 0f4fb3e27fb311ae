/*
 * Adds a colour list and a reverse-construction flag to the shared task values, keeping colours in
 * the order added.
 */
namespace ServerData.Configs.Episodes.Builders;

/// <summary>Builds a colour task.</summary>
public sealed class CColoredEpisodeTaskBuilder(EEpisodeTaskId id) : CBaseEpisodeTaskBuilder<CColoredEpisodeTaskBuilder>(id)
{
    private readonly List<EEpisodeColor> _colors = new();
    private bool _showInReverseConstruction = true;

    public CColoredEpisodeTaskBuilder AddColor(EEpisodeColor color)
    {
        _colors.Add(color);
        return this;
    }

    public CColoredEpisodeTaskBuilder ShowInReverseConstruction(bool show)
    {
        _showInReverseConstruction = show;
        return this;
    }

    /// <summary>
    /// The colours are copied, so a later AddColor on this builder does not alter a record already
    /// built.
    /// </summary>
    public override CStaticEpisodeTask Build(EEpisodeId episodeId) =>
        new CStaticColoredEpisodeTask(Values(episodeId), _colors.ToArray(), _showInReverseConstruction);
}
