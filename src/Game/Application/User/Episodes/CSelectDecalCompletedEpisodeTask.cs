/*
 * Carries the decal and colour of a decal claim from CEpisodes to the server: the override of
 * GetDto matters because the claim calls it through the interface, and the base record has neither
 * value.
 */
using ServerData.Configs.Episodes;
using ServerData.Dto;

namespace Application.User;

/// <summary>A task done with a chosen decal in a chosen colour.</summary>
public sealed class CSelectDecalCompletedEpisodeTask : CCompletedEpisodeTask
{
    public CSelectDecalCompletedEpisodeTask(EEpisodeTaskId id, EEpisodeDecalId decalId, EEpisodeColor colorId)
        : base(id)
    {
        DecalId = decalId;
        ColorId = colorId;
    }

    public EEpisodeDecalId DecalId { get; }

    public EEpisodeColor ColorId { get; }

    public override ICompletedEpisodeTaskDto GetDto() => new CSelectDecalCompletedEpisodeTaskDto(Id, DecalId, ColorId);
}
