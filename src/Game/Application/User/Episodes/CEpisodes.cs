/*
 * Keeps the player's episodes in memory and turns claim signals into recorded tasks and server
 * hits. InitialSync fills the list and the active and next ids, and Initialize subscribes the
 * handlers. The task claim signals all lead to Claim, which records the task, sends the hit and
 * lets the answer set the next episode, adding it to the list if it is new. Activating a task of
 * type Completion then makes that next episode the active one. Milestone claims take a separate
 * path that records locally only after the crate has closed.
 */
using Application.Signals;
using Application.ServerHitter;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// The player's renovation progress. A task claim is recorded at once and then reported; the answer only tells
/// which episode comes next. The inventory takes a task's price on the same signal, before this records it.
/// </summary>
public sealed class CEpisodes : IInitializable
{
    /// <summary>
    /// Goes out as the rewards claim time for task claims whose signal passes no time of its own;
    /// only the complete-episode claim passes one.
    /// </summary>
    private const long NoRewardsClaimTime = -1;

    /// <summary>
    /// Order matters: new episodes go to the end, and GetPreviousOrCurrentEpisodeId takes the
    /// completed entry nearest the end as the last finished one.
    /// </summary>
    private readonly List<CEpisode> _episodes = [];
    private readonly CCrashlyticsKeys _crashlyticsKeys;
    private readonly CHitBuilder _hitBuilder;
    private readonly IEventBus _eventBus;
    private readonly IMapper _mapper;
    private readonly CEpisodeConfigs _episodeConfigs;
    private readonly ICtsProvider _ctsProvider;

    public CEpisodes(
        CCrashlyticsKeys crashlyticsKeys, CHitBuilder hitBuilder, IEventBus eventBus, IMapper mapper,
        CEpisodeConfigs episodeConfigs, ICtsProvider ctsProvider)
    {
        _crashlyticsKeys = crashlyticsKeys;
        _hitBuilder = hitBuilder;
        _eventBus = eventBus;
        _mapper = mapper;
        _episodeConfigs = episodeConfigs;
        _ctsProvider = ctsProvider;
    }

    public IReadOnlyList<CEpisode> AllEpisodes => _episodes;

    public EEpisodeId ActiveCoreGameEpisode { get; set; }

    /// <summary>
    /// Overwritten by each claim answer, and None when the answer names no next episode; it becomes
    /// the active id in OnActivateTask.
    /// </summary>
    public EEpisodeId NextCoreGameEpisode { get; set; }

    public int CompletedEpisodesCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _episodes.Count; i++)
            {
                if (_episodes[i].IsCompleted)
                    count++;
            }

            return count;
        }
    }

    /// <summary>
    /// For callers that need the episode to exist: an id missing from the list throws, where
    /// GetEpisodeOrDefault gives null.
    /// </summary>
    public CEpisode GetEpisode(EEpisodeId id) =>
        GetEpisodeOrDefault(id) ?? throw new InvalidOperationException($"Episode with id {id} not found.");

    public CEpisode? GetEpisodeOrDefault(EEpisodeId id)
    {
        for (var i = 0; i < _episodes.Count; i++)
        {
            if (_episodes[i].Id == id)
                return _episodes[i];
        }

        return null;
    }

    public CEpisode GetActiveEpisode() => GetEpisode(ActiveCoreGameEpisode);

    /// <summary>The last finished episode, or the active one when none is finished.</summary>
    public EEpisodeId GetPreviousOrCurrentEpisodeId()
    {
        // Searches backwards, so with episodes 1 and 2 completed and 3 open it stops at 2.
        for (var i = _episodes.Count - 1; i >= 0; i--)
        {
            if (_episodes[i].IsCompleted)
                return _episodes[i].Id;
        }

        return ActiveCoreGameEpisode;
    }

    /// <summary>A freshly opened episode with nothing done yet is not shown; the last finished home is shown instead.</summary>
    public EEpisodeId GetVisibleEpisodeId()
    {
        // The pattern also fails for an active id that is not in the list. With episode 1
        // completed and 2 active, the result is 1 until the first task of 2 is recorded, then 2.
        if (ActiveCoreGameEpisode != EEpisodeId.None && GetEpisodeOrDefault(ActiveCoreGameEpisode) is { CompletedTasks.Count: > 0 })
            return ActiveCoreGameEpisode;
        return GetPreviousOrCurrentEpisodeId();
    }

    /// <summary>
    /// A null record leaves the list and both ids as they are; a record without episodes still sets
    /// the ids.
    /// </summary>
    public void InitialSync(CEpisodesDto? dto)
    {
        if (dto is null)
            return;
        foreach (var record in dto.CompletedEpisodes ?? [])
            _episodes.Add(MapEpisode(record));
        ActiveCoreGameEpisode = dto.ActiveCoreGameEpisode;
        NextCoreGameEpisode = dto.NextCoreGameEpisode;
    }

    public void Initialize()
    {
        _eventBus.Subscribe<CClaimStandardEpisodeTaskSignal>(s => Claim(s, new CCompletedEpisodeTask(s.TaskId), NoRewardsClaimTime));
        _eventBus.Subscribe<CClaimGetNewEpisodeTaskSignal>(s => Claim(s, new CCompletedEpisodeTask(s.TaskId), NoRewardsClaimTime));
        _eventBus.Subscribe<CClaimCompleteEpisodeTaskSignal>(s => Claim(s, new CCompleteEpisodeTask(s.TaskId), s.RewardsClaimTimeInMs));
        _eventBus.Subscribe<CClaimSelectColorEpisodeTaskSignal>(s =>
            Claim(s, new CColoredCompletedEpisodeTask(s.TaskId, s.ColorId), NoRewardsClaimTime));
        _eventBus.Subscribe<CClaimSelectDecalEpisodeTaskSignal>(s => Claim(
            s, new CSelectDecalCompletedEpisodeTask(s.TaskId, s.DecalId, s.Color), NoRewardsClaimTime));
        _eventBus.Subscribe<CClaimSelectPartEpisodeTaskSignal>(s =>
            Claim(s, new CSelectPartBasedCompletedEpisodeTask(s.TaskId, s.PartId), NoRewardsClaimTime));
        _eventBus.Subscribe<CClaimSetStanceEpisodeTaskSignal>(s =>
            Claim(s, new CSetStanceCompletedEpisodeTask(s.TaskId, s.Value), NoRewardsClaimTime));
        _eventBus.Subscribe<CActivateEpisodeTaskSignal>(OnActivateTask);
        _eventBus.Subscribe<CEpisodeUnlockSeenSignal>(OnOpeningSeen);
        _eventBus.Subscribe<CClaimEpisodeMilestoneSignal>(OnClaimMilestone);
    }

    /// <summary>
    /// The other claim signals pass through here as the standard one, so only the task object
    /// carries the player's choice.
    /// </summary>
    private void Claim(CClaimStandardEpisodeTaskSignal signal, ICompletedEpisodeTask task, long rewardsClaimTimeInMs)
    {
        var episode = GetEpisode(signal.EpisodeId);
        if (episode.IsTaskCompleted(task.Id))
        {
            // Claiming a task again, for example with another colour, replaces the stored choice
            // and raises no completed signal, but the hit below is still sent.
            episode.UpdateCompletedTask(task);
        }
        else
        {
            // Recorded before the signal goes out, so a subscriber that reads the episode already
            // finds the task in it.
            episode.AddCompletedTask(task);
            _eventBus.Send(new CEpisodeTaskCompletedSignal());
        }

        // Built after the update, because the sent record is read back from the task the episode
        // now holds.
        var hit = new CCompleteEpisodeTaskRequest(signal.EpisodeId, episode.GetTask(task.Id).GetDto(), rewardsClaimTimeInMs);
        _hitBuilder.GetBuilder(hit).SetOnSuccess<CCompleteEpisodeTaskResponse>(OnTaskAnswered).BuildAndSend();
    }

    private void OnTaskAnswered(CCompleteEpisodeTaskResponse? response)
    {
        // An absent answer and an answer without a next episode are treated alike: both clear the
        // next id.
        var next = response?.NextCoreGameEpisode;
        if (next is null)
        {
            NextCoreGameEpisode = EEpisodeId.None;
            return;
        }

        NextCoreGameEpisode = next.Id;
        // Several answers may name the same next episode; only the first adds it, so the entry
        // already held keeps its progress.
        if (GetEpisodeOrDefault(next.Id) is null)
            _episodes.Add(MapEpisode(next));
    }

    private void OnActivateTask(CActivateEpisodeTaskSignal signal)
    {
        // Other task types leave the active episode alone.
        if (signal.Task.Type != EEpisodeTaskType.Completion)
            return;
        // Must come before the crash key is set, which reports the new active id.
        ActiveCoreGameEpisode = NextCoreGameEpisode;
        _crashlyticsKeys.SetEpisode(ActiveCoreGameEpisode);
    }

    private void OnOpeningSeen(CEpisodeUnlockSeenSignal signal)
    {
        _hitBuilder.GetBuilder(new CMarkEpisodeOpeningAsSeenRequest(signal.EpisodeId)).BuildAndSend();
        GetEpisode(signal.EpisodeId).MarkEpisodeOpeningSeen();
    }

    private void OnClaimMilestone(CClaimEpisodeMilestoneSignal signal) => _ = ClaimMilestoneAsync(signal.MilestoneIndex, _ctsProvider.Token);

    /// <summary>
    /// The claim hit is queued right behind the offer's own hit, before the crate wait, so a reset while the crate
    /// is open cannot leave a paid milestone unclaimed on the server; the local record waits for the crate to close.
    /// </summary>
    internal async Task ClaimMilestoneAsync(int milestoneIndex, CancellationToken cancellationToken)
    {
        // The same index selects the reward, goes to the server and marks the local milestone, so
        // it has to match the order of MilestoneRewards.
        var reward = _episodeConfigs.GetEpisodeConfig(ActiveCoreGameEpisode).MilestoneRewards[milestoneIndex].Reward;
        _eventBus.Send(new CClaimOfferSignal(
            reward.OfferId.OfferId, new COfferCrateParticleSource(), EEntityModificationSource.EpisodeMilestone));
        _hitBuilder.GetBuilder(new CClaimEpisodeMilestoneRewardRequest(milestoneIndex)).BuildAndSend();
        await CWaitForSignal.WaitForSignalAsync<CCrateOpeningFinishedSignal>(_eventBus, cancellationToken);
        GetEpisode(ActiveCoreGameEpisode).MarkMilestoneClaimed(milestoneIndex);
        _eventBus.Send(new CEpisodeMilestoneClaimedSignal(milestoneIndex));
    }

    /// <summary>
    /// An episode that cannot be mapped throws instead of being skipped, so the list never holds a
    /// null.
    /// </summary>
    private CEpisode MapEpisode(CEpisodeDto record) =>
        _mapper.Map<CEpisodeDto, CEpisode>(record, null) ?? throw new InvalidOperationException($"Episode {record.Id} could not be mapped.");
}
