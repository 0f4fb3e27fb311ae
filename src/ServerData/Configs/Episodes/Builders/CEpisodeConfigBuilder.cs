/*
 * Turns a chain of AddTask and AddMilestoneReward calls into one CEpisodeConfig. Build must come
 * last and run once: it changes both the task list and the first task builder, and a second call
 * would add another NewEpisode task, which CEpisodeConfig rejects as a duplicate id.
 */
using ServerData.ValueEntities;

namespace ServerData.Configs.Episodes.Builders;

/// <summary>Collects the task builders of one episode and builds it once, adding its get-new task.</summary>
public sealed class CEpisodeConfigBuilder
{
    private readonly EEpisodeId _id;
    private readonly EDialogueId _introDialogueId;
    private readonly string _finalRewardOfferId;
    private readonly List<IBaseEpisodeTaskBuilder> _tasks = new();
    private readonly List<CMilestoneReward> _milestoneRewards = new();

    public CEpisodeConfigBuilder(EEpisodeId id, EStaticOfferId finalReward, EDialogueId introDialogueId)
    {
        _id = id;
        _introDialogueId = introDialogueId;
        _finalRewardOfferId = new SStaticOfferId(finalReward).OfferId;
    }

    public CEpisodeConfigBuilder AddTask(IBaseEpisodeTaskBuilder task)
    {
        _tasks.Add(task);
        return this;
    }

    public CEpisodeConfigBuilder AddMilestoneReward(float progress, EStaticOfferId reward)
    {
        _milestoneRewards.Add(new CMilestoneReward(progress, new CStaticOfferValueEntity(reward)));
        return this;
    }

    /// <summary>Builds the episode: the get-new task goes last and becomes the first task's last hard requirement.</summary>
    public CEpisodeConfig Build(CEpisodeTasksFactory factory)
    {
        // Checked first because the next steps attach a requirement to the task at index 0.
        if (_tasks.Count == 0)
        {
            throw new InvalidOperationException($"Episode {_id} has no tasks; add at least one task before Build.");
        }

        var getNew = factory.GetNewEpisodeTaskBuilder().SetPriceType(ETaskPriceType.Free).SetDialogueId(_introDialogueId);
        // Makes the first added task depend on the get-new task; this must precede the build loop,
        // as records copy their requirements.
        _tasks[0].AddHardRequirement(EEpisodeTaskId.NewEpisode);
        // Three added tasks thus give an episode with a TasksCount of 4.
        _tasks.Add(getNew);

        var built = new List<CStaticEpisodeTask>(_tasks.Count);
        foreach (var task in _tasks)
        {
            built.Add(task.Build(_id));
        }

        return new CEpisodeConfig(_id, _finalRewardOfferId, built, _milestoneRewards.ToArray());
    }
}
