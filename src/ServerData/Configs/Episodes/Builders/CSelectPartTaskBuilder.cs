/*
 * Collects the selectable parts in the order added; CBaseEpisode.Part fills it with the given
 * models or three defaults.
 */
namespace ServerData.Configs.Episodes.Builders;

/// <summary>Builds a select-part task.</summary>
public sealed class CSelectPartTaskBuilder(EEpisodeTaskId id) : CBaseEpisodeTaskBuilder<CSelectPartTaskBuilder>(id)
{
    private readonly List<EEpisodePartId> _parts = new();
    /// <summary>
    /// Applies unless ShowInReverseConstruction is called, which replaces the value.
    /// </summary>
    private bool _showInReverseConstruction = true;

    public CSelectPartTaskBuilder AddPart(EEpisodePartId part)
    {
        _parts.Add(part);
        return this;
    }

    public CSelectPartTaskBuilder ShowInReverseConstruction(bool show)
    {
        _showInReverseConstruction = show;
        return this;
    }

    public override CStaticEpisodeTask Build(EEpisodeId episodeId) =>
        new CStaticPartEpisodeTask(Values(episodeId), _parts.ToArray(), _showInReverseConstruction);
}
