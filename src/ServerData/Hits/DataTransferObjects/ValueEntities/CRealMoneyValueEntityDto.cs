using ServerData.ValueEntities;

namespace ServerData.Dto;

/// <summary>A price in real money, as a price tier.</summary>
public sealed class CRealMoneyValueEntityDto : IValueEntityDto
{
    /// <summary>Fixed by the class: written for the peer, never read back.</summary>
    public EValueEntity Id => EValueEntity.RealMoney;

    public EInAppPrice Price { get; init; }

    public CRealMoneyValueEntityDto()
    {
    }

    public CRealMoneyValueEntityDto(EInAppPrice price)
    {
        Price = price;
    }
}
