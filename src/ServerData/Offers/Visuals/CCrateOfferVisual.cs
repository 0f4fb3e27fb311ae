namespace ServerData.Offers.Visuals;

/// <summary>An offer drawn as one of the crates.</summary>
public sealed class CCrateOfferVisual : IOfferVisual
{
    public CCrateOfferVisual(ECrateVisual visualId, IOfferBackground? background)
    {
        VisualId = visualId;
        Background = background;
    }

    public ECrateVisual VisualId { get; }

    public IOfferBackground? Background { get; }
}
