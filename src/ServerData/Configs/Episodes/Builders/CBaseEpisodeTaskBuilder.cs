/*
 * Gathers the settings shared by all task kinds and hands them to the concrete builders. Setters
 * and adders change this instance and return it as the concrete type, so calls specific to one
 * kind can follow shared ones. A concrete Build passes the result of Values to its record, adding
 * its own data if it has any.
 */
namespace ServerData.Configs.Episodes.Builders;

/// <summary>Base of every task builder; its calls return the concrete builder so that they chain.</summary>
public abstract class CBaseEpisodeTaskBuilder<T> : IBaseEpisodeTaskBuilder
    where T : CBaseEpisodeTaskBuilder<T>
{
    protected CBaseEpisodeTaskBuilder(EEpisodeTaskId id)
    {
        Id = id;
    }

    public EEpisodeTaskId Id { get; }

    /// <summary>
    /// A builder whose price type is never set produces a Mid task.
    /// </summary>
    public ETaskPriceType PriceType { get; private set; } = CEpisodeConfigs.DefaultTaskPriceType;

    public int MinCountOfSoftRequirementsToUnlock { get; private set; }

    protected List<EEpisodeTaskId> SoftRequirements { get; } = new();

    protected List<EEpisodeTaskId> HardRequirements { get; } = new();

    protected List<SDialogAction> Dialogues { get; } = new();

    /// <summary>
    /// The cast holds as long as a concrete builder names itself as T; naming another builder would
    /// compile but throw InvalidCastException on the first chained call.
    /// </summary>
    private T Self => (T)this;

    public T SetPriceType(ETaskPriceType priceType)
    {
        PriceType = priceType;
        return Self;
    }

    public T SetMinCountOfSoftRequirementsToUnlock(int count)
    {
        MinCountOfSoftRequirementsToUnlock = count;
        return Self;
    }

    public T AddSoftRequirement(EEpisodeTaskId id)
    {
        SoftRequirements.Add(id);
        return Self;
    }

    public T AddHardRequirement(EEpisodeTaskId id)
    {
        HardRequirements.Add(id);
        return Self;
    }

    public T AddDialogueAction(EDialoguePlacement placement, EDialogueId dialogueId)
    {
        Dialogues.Add(new SDialogAction(placement, dialogueId));
        return Self;
    }

    /// <summary>A new, independent record of the builder's kind; the builder stays usable.</summary>
    public abstract CStaticEpisodeTask Build(EEpisodeId episodeId);

    /// <summary>
    /// Explicit because the interface returns void while the public method returns T; both append
    /// to the same list.
    /// </summary>
    void IBaseEpisodeTaskBuilder.AddSoftRequirement(EEpisodeTaskId id) => AddSoftRequirement(id);

    void IBaseEpisodeTaskBuilder.AddHardRequirement(EEpisodeTaskId id) => AddHardRequirement(id);

    /// <summary>The values every record carries, copied into new arrays.</summary>
    protected SEpisodeTaskRequirements Values(EEpisodeId episodeId) =>
        new(episodeId, Id, PriceType, MinCountOfSoftRequirementsToUnlock, SoftRequirements.ToArray(), HardRequirements.ToArray(), Dialogues.ToArray());
}
