namespace ServerData.Configs.CoreGame;

/// <summary>A bonus without an amount: clear the slots or add one slot.</summary>
public sealed class CConsumableTripleMathBonus : CBaseTripleMatchBonus
{
    public CConsumableTripleMathBonus(ETripleMatchBonus id)
        : base(id)
    {
    }

    protected override void Validate()
    {
        if (!CTripleMatchBonusFactory.ConsumableBonuses.Contains(Id))
        {
            throw new ArgumentException($"Bonus {Id} is not consumable");
        }
    }
}
