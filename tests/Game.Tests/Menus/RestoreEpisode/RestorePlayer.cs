using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;

namespace Game.Tests.Menus.RestoreEpisode;

/// <summary>A player record for the restore-episode menu: the active episode with its done tasks and claimed milestones, the stars, the bar's stored value and the final offers.</summary>
internal sealed record RestorePlayer
{
    /// <summary>The second episode's total price; its plain tasks then cost 60 each.</summary>
    public const int EpisodePrice = 2000;

    public EEpisodeId Active { get; init; } = EEpisodeId.Episode02;

    public EEpisodeTaskId[] Done { get; init; } = [EEpisodeTaskId.NewEpisode];

    public int[] Claimed { get; init; } = [];

    public int Stars { get; init; } = 1000;

    /// <summary>The bar's stored text; none when never stored.</summary>
    public string? Stored { get; init; }

    /// <summary>The final offers' look; a crate unless said otherwise.</summary>
    public IOfferVisualDto? FinalVisual { get; init; } = new CCrateOfferVisualDto(ECrateVisual.Metal1, null);

    /// <summary>The second episode's done tasks in a valid order, the first <paramref name="count"/> of those that count.</summary>
    public static EEpisodeTaskId[] Counted(int count)
    {
        var config = CEpisodeConfigs.GetEditorInstance().GetEpisodeConfig(EEpisodeId.Episode02);
        var done = new List<EEpisodeTaskId> { EEpisodeTaskId.NewEpisode };
        while (done.Count - 1 < count)
            done.Add(config.GetAvailableTasks([.. done]).First(t => t.IsIncludedInTotalEpisodeProgress).Id);
        return [.. done];
    }

    public CUserDto Dto()
    {
        var offers = new[] { EStaticOfferId.EpisodeCompleteFirst, EStaticOfferId.EpisodeCompleteNormal, EStaticOfferId.EpisodeCompleteTiny, EStaticOfferId.EpisodeCompleteSmall }
            .Select(id => new SStaticOfferId(id).OfferId)
            .Select(guid => (IClientOfferDto)new CSimpleOfferDto(
                guid, null, [new CConsumableValueEntityDto(EValueEntity.HardCurrency, 25)], guid, "", null, null, false, FinalVisual, [EOfferTag.StaticOffer], 0, 0))
            .ToArray();
        return new CUserDto
        {
            Progress = new CProgressDto(30, 29, []),
            ValueEntities = new COwnedValueEntitiesDto([
                new CConsumableOwnedValueEntityDto(EValueEntity.VisualCurrency, Stars), new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null)]),
            Identification = new CIdentificationDto("player", "PLAYER", null, null),
            Unlocks = new CFeatureUnlocksDto(6, 12, 30, 4, 20),
            Episodes = new CEpisodesDto(
                [
                    new CEpisodeDto(EEpisodeId.Episode01, true, 1, Price(100), [new CCompletedEpisodeTaskDto(EEpisodeTaskId.NewEpisode)], []),
                    new CEpisodeDto(EEpisodeId.Episode02, true, 2, Price(EpisodePrice), [.. Done.Select(id => (ICompletedEpisodeTaskDto)new CCompletedEpisodeTaskDto(id))], Claimed),
                ],
                Active,
                EEpisodeId.Episode03),
            Offers = new COffersDto([.. offers], []),
            GlobalVariables = Stored is null ? null : new CGlobalVariablesDto([new CGlobalVariableDto(EGlobalVariable.RestoreEpisodeProgressBarValue, Stored)]),
        };
    }

    private static CConsumableValueEntityDto Price(int count) => new(EValueEntity.VisualCurrency, count);
}
