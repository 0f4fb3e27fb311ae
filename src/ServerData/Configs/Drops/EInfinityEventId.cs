namespace ServerData.Configs.Drops;

/// <summary>Theme of an infinity event.</summary>
public enum EInfinityEventId
{
    None = 0,
    ItalianCoffee = 1,
    FashionShow = 2,
}
