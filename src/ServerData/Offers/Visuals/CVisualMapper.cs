/*
 * Translates offer looks between domain and wire types in both directions. Constructing the class
 * registers four maps on the shared IMapper, and later conversions run through that mapper. The
 * visual maps call back into it for their nested background, so both pairs of registrations are
 * needed for a complete offer. A new visual or background class needs a case in both directions,
 * or it is lost as null.
 */
using ServerData.Dto;
using ZelkorEngine;

namespace ServerData.Offers.Visuals;

/// <summary>
/// Registers the maps between the offer visual records and their wire records. A visual or background of an
/// unknown class maps to nothing, so an offer with a newer look still arrives and is drawn without it.
/// </summary>
[NonLazy]
public sealed class CVisualMapper
{
    /// <summary>
    /// Kept because the visual maps resolve backgrounds through it after construction.
    /// </summary>
    private readonly IMapper _mapper;

    public CVisualMapper(IMapper mapper)
    {
        ArgumentNullException.ThrowIfNull(mapper);
        // Assigned before registering, since the registered instance methods read this field.
        _mapper = mapper;
        mapper.AddMap<IOfferVisualDto, IOfferVisual>(ToVisual);
        mapper.AddMap<IOfferVisual, IOfferVisualDto>(ToVisualDto);
        mapper.AddMap<IOfferBackgroundDto, IOfferBackground>(ToBackground);
        mapper.AddMap<IOfferBackground, IOfferBackgroundDto>(ToBackgroundDto);
    }

    /// <summary>
    /// Passes the context on so that the nested background is mapped within the same operation. A
    /// null source matches no type pattern and also gives null.
    /// </summary>
    private IOfferVisual? ToVisual(CMapperContext? context, IOfferVisualDto source) =>
        source switch
        {
            CStandardOfferVisualDto standard => new CStandardOfferVisual(
                standard.Title,
                standard.TitleLangKey,
                standard.SecondaryText,
                standard.SecondaryTextLangKey,
                standard.Type,
                _mapper.Map<IOfferBackgroundDto?, IOfferBackground>(standard.Background, context),
                standard.StickerId,
                standard.DiscountStickerId,
                standard.DiscountValue,
                standard.PopUpIntervalInMs),
            CCrateOfferVisualDto crate => new CCrateOfferVisual(
                crate.VisualId,
                _mapper.Map<IOfferBackgroundDto?, IOfferBackground>(crate.Background, context)),
            _ => null,
        };

    /// <summary>
    /// The wire constructor takes its arguments in another order than the domain one: the pop-up
    /// interval comes fifth and the background last. The four leading strings share a type, so
    /// swapping them would still compile.
    /// </summary>
    private IOfferVisualDto? ToVisualDto(CMapperContext? context, IOfferVisual source) =>
        source switch
        {
            CStandardOfferVisual standard => new CStandardOfferVisualDto(
                standard.Title,
                standard.TitleLangKey,
                standard.SecondaryText,
                standard.SecondaryTextLangKey,
                standard.PopUpIntervalInMs,
                standard.Type,
                standard.StickerId,
                standard.DiscountStickerId,
                standard.DiscountValue,
                _mapper.Map<IOfferBackground?, IOfferBackgroundDto>(standard.Background, context)),
            CCrateOfferVisual crate => new CCrateOfferVisualDto(
                crate.VisualId,
                _mapper.Map<IOfferBackground?, IOfferBackgroundDto>(crate.Background, context)),
            _ => null,
        };

    /// <summary>
    /// Static and without a context, because backgrounds hold only a string and have nothing nested
    /// to map.
    /// </summary>
    private static IOfferBackground? ToBackground(IOfferBackgroundDto source) =>
        source switch
        {
            CColoredOfferBackgroundDto colored => new CColoredOfferBackground(colored.HexColor),
            CImageOfferBackgroundDto image => new CImageOfferBackground(image.Url),
            _ => null,
        };

    private static IOfferBackgroundDto? ToBackgroundDto(IOfferBackground source) =>
        source switch
        {
            CColoredOfferBackground colored => new CColoredOfferBackgroundDto(colored.HexColor),
            CImageOfferBackground image => new CImageOfferBackgroundDto(image.Url),
            _ => null,
        };
}
