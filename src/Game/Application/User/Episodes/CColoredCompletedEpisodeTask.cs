/*
 * Adds a colour to a completed task and overrides GetDto, so that code holding only the interface
 * still gets a record with the colour.
 */
using ServerData.Configs.Episodes;
using ServerData.Dto;

namespace Application.User;

/// <summary>A task done in a chosen colour.</summary>
public sealed class CColoredCompletedEpisodeTask : CCompletedEpisodeTask
{
    public CColoredCompletedEpisodeTask(EEpisodeTaskId id, EEpisodeColor color)
        : base(id)
    {
        Color = color;
    }

    public EEpisodeColor Color { get; }

    public override ICompletedEpisodeTaskDto GetDto() => new CColoredCompletedEpisodeTaskDto(Id, Color);
}
