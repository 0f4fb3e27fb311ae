/*
 * Carries the look of an offer from whoever builds it to whoever draws it, fixed once construction
 * and any object initializer are done. Text comes both as plain strings and as language keys; the
 * class stores both and leaves the choice between them to the reader.
 */
using ServerData.Offers.Visuals;

namespace ServerData.Dto;

/// <summary>The common offer layout with its texts, stickers and background.</summary>
public sealed class CStandardOfferVisualDto : IOfferVisualDto
{
    public string? Title { get; init; }

    public string? TitleLangKey { get; init; }

    public string? SecondaryText { get; init; }

    public string? SecondaryTextLangKey { get; init; }

    /// <summary>
    /// Null means no interval was given, which stays distinct from an interval of 0.
    /// </summary>
    public long? PopUpIntervalInMs { get; init; }

    public EOfferVisualType Type { get; init; }

    public EOfferStickerId StickerId { get; init; }

    public EOfferDiscountStickerId DiscountStickerId { get; init; }

    public int DiscountValue { get; init; }

    public IOfferBackgroundDto? Background { get; init; }

    /// <summary>
    /// With no parameterless constructor, Json.NET has to build the object through this one,
    /// matching JSON names to parameter names without regard to case. Keep each parameter named
    /// like its property.
    /// </summary>
    public CStandardOfferVisualDto(
        string? title,
        string? titleLangKey,
        string? secondaryText,
        string? secondaryTextLangKey,
        long? popUpIntervalInMs,
        EOfferVisualType type,
        EOfferStickerId stickerId,
        EOfferDiscountStickerId discountStickerId,
        int discountValue,
        IOfferBackgroundDto? background)
    {
        Title = title;
        TitleLangKey = titleLangKey;
        SecondaryText = secondaryText;
        SecondaryTextLangKey = secondaryTextLangKey;
        PopUpIntervalInMs = popUpIntervalInMs;
        Type = type;
        StickerId = stickerId;
        DiscountStickerId = discountStickerId;
        DiscountValue = discountValue;
        Background = background;
    }
}
