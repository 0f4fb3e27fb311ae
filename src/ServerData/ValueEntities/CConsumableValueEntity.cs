/*
 * Holds an amount of one kind of entity as an immutable id and count pair. The constructor stores
 * both, and every factory below ends in it, either with an id from the caller or with a fixed one.
 * As a record it compares by value, so two instances with the same id and count are equal. The
 * analytics text carries the count alone, so the id has to be reported separately.
 */
using System.Globalization;

namespace ServerData.ValueEntities;

/// <summary>A counted amount of an entity: currencies, lives, boosters, pre-boosters, tokens and points.</summary>
public sealed record CConsumableValueEntity : IValueEntity
{
    /// <summary>Creates a consumable; zero and negative counts are valid records.</summary>
    public CConsumableValueEntity(EValueEntity id, int count)
    {
        // Both properties are get-only, so a with expression cannot change them; another amount
        // needs a new instance.
        Id = id;
        Count = count;
    }

    /// <inheritdoc />
    public EValueEntity Id { get; }

    /// <summary>The amount.</summary>
    public int Count { get; }

    /// <summary>A consumable of any id and count.</summary>
    public static CConsumableValueEntity CreateNew(EValueEntity id, int count) => new(id, count);

    /// <summary>
    /// The named factories fix the id and pass the count through unchanged: Live(5) equals
    /// CreateNew(EValueEntity.Live, 5), and Live(-1) reports "-1" to analytics.
    /// </summary>
    public static CConsumableValueEntity Live(int count) => new(EValueEntity.Live, count);
    public static CConsumableValueEntity CoreBattlePassToken(int count) => new(EValueEntity.CoreBattlePassToken, count);
    public static CConsumableValueEntity InfinityEventToken(int count) => new(EValueEntity.InfinityEventToken, count);
    public static CConsumableValueEntity PizzaEventToken(int count) => new(EValueEntity.PizzaEventToken, count);
    public static CConsumableValueEntity StorageWarsToken(int count) => new(EValueEntity.StorageWarsToken, count);
    public static CConsumableValueEntity TeamTransportPoint(int count) => new(EValueEntity.TeamTransportPoint, count);
    public static CConsumableValueEntity MoonMissionToken(int count) => new(EValueEntity.MoonMissionToken, count);
    public static CConsumableValueEntity TeamBattlePoint(int count) => new(EValueEntity.TeamBattlePoint, count);
    public static CConsumableValueEntity HardCurrency(int count) => new(EValueEntity.HardCurrency, count);
    public static CConsumableValueEntity VisualCurrency(int count) => new(EValueEntity.VisualCurrency, count);
    public static CConsumableValueEntity Magnet(int count) => new(EValueEntity.Magnet, count);
    public static CConsumableValueEntity UndoMove(int count) => new(EValueEntity.UndoMove, count);
    public static CConsumableValueEntity Shuffle(int count) => new(EValueEntity.Shuffle, count);
    public static CConsumableValueEntity FreezeTime(int count) => new(EValueEntity.FreezeTime, count);
    public static CConsumableValueEntity MagicWand(int count) => new(EValueEntity.MagicWand, count);
    public static CConsumableValueEntity PlusOneSlotPreBooster(int count) => new(EValueEntity.PlusOneSlotPreBooster, count);
    public static CConsumableValueEntity FlashPreBooster(int count) => new(EValueEntity.FlashPreBooster, count);
    public static CConsumableValueEntity ClockPreBooster(int count) => new(EValueEntity.ClockPreBooster, count);
    /// <summary>
    /// Declared as IValueEntity, unlike the factories above, so a caller needs a cast to read
    /// Count. On that type == compares references, while Equals still compares id and count.
    /// </summary>
    public static IValueEntity StarMultiplier(int count) => new CConsumableValueEntity(EValueEntity.StarMultiplierPreBooster, count);

    /// <inheritdoc />
    public string GetValueForAnalytics() => Count.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc />
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}", nameof(Count), Count, nameof(Id), Id);
}
