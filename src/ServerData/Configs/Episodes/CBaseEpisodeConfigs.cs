using ServerData.ValueEntities;

namespace ServerData.Configs.Episodes;

/// <summary>The table of all episodes, their completion orders, milestone rewards and base task prices.</summary>
public abstract class CBaseEpisodeConfigs
{
    private readonly OrderedDictionary<EEpisodeId, CEpisodeConfig> _episodeConfigs = new();
    private readonly List<EEpisodeId> _tutorialEpisodesInCompletionOrder = new();
    private readonly List<EEpisodeId> _episodesInCompletionOrder = new();
    private readonly List<EEpisodeId> _abTestTutorialEpisodes = new();
    private readonly List<EStaticOfferId> _allMilestoneRewards = new();
    private readonly Dictionary<int, int> _episodePrices = new();
    private int _highestEpisodePrice;

    protected CBaseEpisodeConfigs()
    {
        EpisodePriceProvider = new CEpisodePriceProvider(this);
    }

    /// <summary>The price provider this table owns.</summary>
    public CEpisodePriceProvider EpisodePriceProvider { get; }

    public IReadOnlyList<EEpisodeId> TutorialEpisodeInCompletionOrder => _tutorialEpisodesInCompletionOrder;

    public IReadOnlyList<EEpisodeId> EpisodeInCompletionOrder => _episodesInCompletionOrder;

    /// <summary>Every milestone reward of the completion-order episodes, each once, in the order first met.</summary>
    public IReadOnlyList<EStaticOfferId> AllMilestoneRewards => _allMilestoneRewards;

    /// <summary>The configuration of a registered episode; any other id fails.</summary>
    public CEpisodeConfig GetEpisodeConfig(EEpisodeId id) =>
        _episodeConfigs.TryGetValue(id, out var config) ? config : throw new KeyNotFoundException($"Episode {id} is not in the episode table.");

    public bool IsEpisodeDefined(EEpisodeId id) => _episodeConfigs.ContainsKey(id);

    /// <summary>The first tutorial episode; fails when there is none.</summary>
    public EEpisodeId GetFirstTutorialEpisode() =>
        _tutorialEpisodesInCompletionOrder.Count > 0
            ? _tutorialEpisodesInCompletionOrder[0]
            : throw new InvalidOperationException("The episode table has no tutorial episode.");

    /// <summary>The tutorial episodes, then the A/B-test tutorial episodes.</summary>
    public IEnumerable<EEpisodeId> GetLocalEpisodes() => _tutorialEpisodesInCompletionOrder.Concat(_abTestTutorialEpisodes);

    /// <summary>Every dialogue of an episode, in task order; the intro dialogue of the get-new task comes after its actions.</summary>
    public IEnumerable<EDialogueId> GetDialogues(EEpisodeId id)
    {
        foreach (var task in GetEpisodeConfig(id).AllTasks)
        {
            foreach (var action in task.DialogActions)
            {
                yield return action.DialogueId;
            }

            if (task is CStaticGetNewEpisodeTask getNew && getNew.DialogueId != EDialogueId.None)
            {
                yield return getNew.DialogueId;
            }
        }
    }

    /// <summary>The first registered episode whose dialogues contain the dialogue; None when none does.</summary>
    public EEpisodeId GetEpisodeWithDialogueOrDefault(EDialogueId dialogue)
    {
        foreach (var id in _episodeConfigs.Keys)
        {
            if (GetDialogues(id).Contains(dialogue))
            {
                return id;
            }
        }

        return EEpisodeId.None;
    }

    /// <summary>As <see cref="GetEpisodeWithDialogueOrDefault"/>, failing when no episode has the dialogue.</summary>
    public EEpisodeId GetEpisodeWithDialogue(EDialogueId dialogue)
    {
        var id = GetEpisodeWithDialogueOrDefault(dialogue);
        return id != EEpisodeId.None ? id : throw new KeyNotFoundException($"No episode with dialogue {dialogue} found");
    }

    /// <summary>The total visual-currency price of an episode of the given generation order and task count.</summary>
    public CConsumableValueEntity GetEpisodePrice(int generationOrder, int tasksCount) =>
        CConsumableValueEntity.VisualCurrency(tasksCount * _episodePrices.GetValueOrDefault(generationOrder, _highestEpisodePrice));

    protected void AddTutorial(CEpisodeConfig config)
    {
        _episodeConfigs.Add(config.Id, config);
        _tutorialEpisodesInCompletionOrder.Add(config.Id);
    }

    protected void AddAbTestTutorialEpisode(CEpisodeConfig config)
    {
        _episodeConfigs.Add(config.Id, config);
        _abTestTutorialEpisodes.Add(config.Id);
    }

    protected void AddEpisode(CEpisodeConfig config)
    {
        _episodeConfigs.Add(config.Id, config);
        _episodesInCompletionOrder.Add(config.Id);
        foreach (var milestone in config.MilestoneRewards)
        {
            var offer = milestone.Reward.OfferId.InternalId;
            if (!_allMilestoneRewards.Contains(offer))
            {
                _allMilestoneRewards.Add(offer);
            }
        }
    }

    /// <summary>Sets the base task price of a generation order; a second price for one order fails.</summary>
    protected void SetEpisodePrice(int generationOrder, int basePrice)
    {
        _episodePrices.Add(generationOrder, basePrice);
        _highestEpisodePrice = Math.Max(_highestEpisodePrice, basePrice);
    }

    protected void SetBalancTaskPriceType(ETaskPriceType type, int multiplier) => EpisodePriceProvider.SetTaskTypePriceMultiplier(type, multiplier);
}
