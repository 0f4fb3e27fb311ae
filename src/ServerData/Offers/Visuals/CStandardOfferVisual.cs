namespace ServerData.Offers.Visuals;

/// <summary>An offer card. Each text comes either literally or as a translation key, the other one absent.</summary>
public sealed class CStandardOfferVisual : IOfferVisual
{
    public CStandardOfferVisual(
        string? title,
        string? titleLangKey,
        string? secondaryText,
        string? secondaryTextLangKey,
        EOfferVisualType type,
        IOfferBackground? background,
        EOfferStickerId stickerId,
        EOfferDiscountStickerId discountStickerId,
        int discountValue,
        long? popUpIntervalInMs)
    {
        Title = title;
        TitleLangKey = titleLangKey;
        SecondaryText = secondaryText;
        SecondaryTextLangKey = secondaryTextLangKey;
        PopUpIntervalInMs = popUpIntervalInMs;
        Background = background;
        Type = type;
        StickerId = stickerId;
        DiscountStickerId = discountStickerId;
        DiscountValue = discountValue;
    }

    public string? Title { get; }

    public string? TitleLangKey { get; }

    public string? SecondaryText { get; }

    public string? SecondaryTextLangKey { get; }

    /// <summary>How often the offer may pop up by itself; absent when it never does.</summary>
    public long? PopUpIntervalInMs { get; }

    public IOfferBackground? Background { get; }

    /// <summary>The card layout.</summary>
    public EOfferVisualType Type { get; }

    public EOfferStickerId StickerId { get; }

    public EOfferDiscountStickerId DiscountStickerId { get; }

    public int DiscountValue { get; }
}
