using ServerData.Configs.Episodes;

namespace Selk.LocalServer.Players;

/// <summary>A completed episode task with the choice made.</summary>
internal sealed class TaskState
{
    public EEpisodeTaskId Id { get; set; }

    public TaskKind Kind { get; set; }

    public EEpisodeColor Color { get; set; }

    public EEpisodeDecalId Decal { get; set; }

    public EEpisodePartId Part { get; set; }

    public float Stance { get; set; }
}
