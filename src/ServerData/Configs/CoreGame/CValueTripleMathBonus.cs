using System.Globalization;

namespace ServerData.Configs.CoreGame;

/// <summary>A bonus with an amount, such as extra seconds.</summary>
public sealed class CValueTripleMathBonus : CBaseTripleMatchBonus
{
    public CValueTripleMathBonus(ETripleMatchBonus id, int count)
        : base(id)
    {
        Count = count;
    }

    /// <summary>The amount (seconds for extra time).</summary>
    public int Count { get; }

    protected override void Validate()
    {
        if (!CTripleMatchBonusFactory.ValueBonuses.Contains(Id))
        {
            throw new ArgumentException($"Bonus {Id} is not value");
        }
    }

    /// <inheritdoc />
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}, {1}: {2}", base.ToString(), nameof(Count), Count);
}
