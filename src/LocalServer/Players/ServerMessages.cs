using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.Players;

/// <summary>
/// The questionnaires this server asks, each once per player, in the first block after its moment: the level
/// one at level 30, the episode one once the player is in the second episode, the task one after the fifth
/// bought episode task.
/// </summary>
internal static class ServerMessages
{
    public const int LevelQuestionnaireLevel = 30;
    public const int TaskQuestionnaireTasks = 5;

    public static CMessageDto[] Due(PlayerState player)
    {
        var due = new List<CMessageDto>();
        Ask(player, due, EMessageType.LevelQuestionary, player.Level >= LevelQuestionnaireLevel,
            "You have come a long way! How do you like the levels so far?");
        Ask(player, due, EMessageType.EpisodeQuestionary, player.FindEpisode(player.ActiveEpisode) is { GenerationOrder: >= 2 },
            "A new episode begins. How did you like the last one?");
        var boughtTasks = player.Episodes.Sum(e => e.CompletedTasks.Count(t => t.Id != ServerData.Configs.Episodes.EEpisodeTaskId.NewEpisode));
        Ask(player, due, EMessageType.EpisodeTaskQuestionary, boughtTasks >= TaskQuestionnaireTasks,
            "The renovation is taking shape. How do you like the tasks?");
        return due.ToArray();
    }

    private static void Ask(PlayerState player, List<CMessageDto> due, EMessageType type, bool now, string text)
    {
        if (now && !player.SentMessages.Contains(type))
        {
            player.SentMessages.Add(type);
            due.Add(new CMessageDto(type, text, null, true));
        }
    }
}
