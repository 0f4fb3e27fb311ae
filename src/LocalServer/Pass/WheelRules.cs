using Selk.LocalServer.Handlers;
using Selk.LocalServer.Levels;
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Pass;

/// <summary>
/// The lucky wheel: each season 6 spins whose outcomes are fixed in advance from the player's id and the
/// season (the first spin free, then 20 hard currency more each), and a final reward once every spin is made.
/// </summary>
internal static class WheelRules
{
    public const int Spins = 6;
    public const int FinalRewardHardCurrency = 100;

    private static readonly IValueEntityDto[] Segments =
    [
        new CConsumableValueEntityDto(EValueEntity.HardCurrency, 10), new CConsumableValueEntityDto(EValueEntity.Magnet, 1),
        new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 50), new CConsumableValueEntityDto(EValueEntity.Shuffle, 1),
        new CConsumableValueEntityDto(EValueEntity.HardCurrency, 25), new CConsumableValueEntityDto(EValueEntity.UndoMove, 1),
        new CConsumableValueEntityDto(EValueEntity.FreezeTime, 1), new CConsumableValueEntityDto(EValueEntity.HardCurrency, 50),
    ];

    public static void EnsureSeason(PlayerState player, long nowInMs)
    {
        var season = Seasons.Of(nowInMs);
        if (player.WheelSeason != season)
        {
            player.WheelSeason = season;
            player.WheelSpins = 0;
            player.WheelFinalClaimed = false;
        }
    }

    /// <summary>The season's spins; the same player and season always give the same ones.</summary>
    public static CGeneratedLuckyWheelSpinDto[] Generated(PlayerState player)
    {
        var random = new SplitMix(Seed(player.PublicId) ^ (ulong)player.WheelSeason);
        return Enumerable.Range(0, Spins).Select(i => new CGeneratedLuckyWheelSpinDto(
            ELuckyWheelPreset.Preset1, Segments,
            i == 0 ? new CFreeValueEntityDto() : new CConsumableValueEntityDto(EValueEntity.HardCurrency, 20 * i),
            random.Below(Segments.Length))).ToArray();
    }

    public static CLuckyWheelsDto Record(PlayerState player, long nowInMs)
    {
        EnsureSeason(player, nowInMs);
        return new CLuckyWheelsDto([new CLuckyWheelDto(
            Generated(player), new CConsumableValueEntityDto(EValueEntity.HardCurrency, FinalRewardHardCurrency), 0, 6 * 60 * 60,
            Seasons.EndOf(player.WheelSeason), ELuckyWheelType.Type1, player.WheelSpins, player.WheelFinalClaimed)]);
    }

    private static ulong Seed(string text)
    {
        // FNV-1a: fixed across runtimes, unlike string hash codes.
        var hash = 14695981039346656037UL;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 1099511628211UL;
        }

        return hash;
    }
}
