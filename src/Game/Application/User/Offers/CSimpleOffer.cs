namespace Application.User;

/// <summary>A shop offer: it never expires and has no placement; it is valid while purchases are left.</summary>
public sealed class CSimpleOffer : COfferBase
{
    /// <inheritdoc />
    public override bool IsValidForShop(long nowInMs) => RemainingBuyCount != 0;

    /// <inheritdoc />
    public override bool IsValidForSpender(float totalSpending) => !GivesNoAds() || totalSpending <= 0f;
}
