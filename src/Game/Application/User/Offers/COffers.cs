using ServerData.Dto;
using ServerData.Offers.Visuals;
using ZelkorEngine;

namespace Application.User;

/// <summary>
/// The offers the server has made to the player, by guid, and the payloads of their groups, by group id. Nothing is
/// ever removed during a run: a sold-out or expired offer stays and fails the validity tests. After every sync the
/// background images of the offers and groups that show one are requested, so pop-ups find them downloaded.
/// </summary>
public sealed class COffers
{
    private readonly Dictionary<string, IOffer> _offers = [];
    private readonly Dictionary<string, COfferGroupPayload> _groupPayloads = [];
    private readonly IMapper _mapper;
    private readonly ICtsProvider _ctsProvider;
    private readonly CImageDownloader? _imageDownloader;

    /// <param name="imageDownloader">The downloader of the backgrounds; without one no image is requested.</param>
    public COffers(IMapper mapper, ICtsProvider ctsProvider, CImageDownloader? imageDownloader = null)
    {
        _mapper = mapper ?? throw new ArgumentNullException(nameof(mapper));
        _ctsProvider = ctsProvider ?? throw new ArgumentNullException(nameof(ctsProvider));
        _imageDownloader = imageDownloader;
    }

    /// <summary>Fills the offers from the connect record; a guid or group id that occurs twice is an error.</summary>
    public void InitialSync(COffersDto? dto)
    {
        foreach (var record in dto?.Offers ?? [])
        {
            var offer = MapOffer(record);
            if (!_offers.TryAdd(offer.Guid, offer))
                throw new InvalidOperationException($"Offer {offer.Guid} occurs twice in the connect record");
        }

        foreach (var record in dto?.OfferGroupPayloads ?? [])
        {
            var payload = MapPayload(record);
            if (!_groupPayloads.TryAdd(payload.GroupId, payload))
                throw new InvalidOperationException($"Offer group {payload.GroupId} occurs twice in the connect record");
        }

        DownloadBackgrounds();
    }

    /// <summary>Stores a modified offer under its guid; an offer of a stored guid is replaced by the new one.</summary>
    public void Sync(IClientOfferDto record)
    {
        var offer = MapOffer(record);
        _offers[offer.Guid] = offer;
        DownloadBackgrounds();
    }

    /// <summary>Stores a new group payload; a group that is stored already keeps its first payload.</summary>
    public void Sync(COfferGroupPayloadDto record)
    {
        var payload = MapPayload(record);
        _groupPayloads.TryAdd(payload.GroupId, payload);
        DownloadBackgrounds();
    }

    /// <summary>The offer of <paramref name="guid"/>; throws when none is stored.</summary>
    public IOffer GetOffer(string guid) =>
        TryGetOffer(guid, out var offer) ? offer : throw new KeyNotFoundException("Offer " + guid + " not found");

    /// <summary>The offer of <paramref name="guid"/> as <typeparamref name="T"/>; throws when none is stored or it is of another kind.</summary>
    public T GetOffer<T>(string guid)
        where T : IOffer => (T)GetOffer(guid);

    /// <summary>True and the offer when one is stored under <paramref name="guid"/>.</summary>
    public bool TryGetOffer(string guid, out IOffer offer)
    {
        if (guid is not null && _offers.TryGetValue(guid, out var found))
        {
            offer = found;
            return true;
        }

        offer = null!;
        return false;
    }

    /// <summary>Every offer, in the order they were stored.</summary>
    public IEnumerable<IOffer> GetOffers() => _offers.Values;

    /// <summary>The offers of kind <typeparamref name="T"/>.</summary>
    public IEnumerable<T> GetOffers<T>()
        where T : IOffer => _offers.Values.OfType<T>();

    /// <summary>
    /// Writes the offers of kind <typeparamref name="T"/> into <paramref name="result"/> from index 0, overwriting and
    /// appending, and returns their number; the list is never shortened, so entries past the count are stale.
    /// </summary>
    public int GetOffersNonAlloc<T>(List<T> result)
        where T : IOffer
    {
        ArgumentNullException.ThrowIfNull(result);
        var count = 0;
        foreach (var offer in _offers.Values)
        {
            if (offer is not T typed)
                continue;

            if (count < result.Count)
                result[count] = typed;
            else
                result.Add(typed);
            count++;
        }

        return count;
    }

    /// <summary>The payload of the group; none when it is not stored or the id is none.</summary>
    public COfferGroupPayload? GetGroupPayloadOrDefault(string? groupId) =>
        groupId is not null && _groupPayloads.TryGetValue(groupId, out var payload) ? payload : null;

    /// <summary>
    /// The display place of an offer: the smallest value for none or a simple offer; for an offer of a group with a
    /// stored payload, the payload's; otherwise the offer's own.
    /// </summary>
    public int GetFrontendOrderPriority(IOffer? offer) => offer switch
    {
        CDynamicOffer dynamic => GetGroupPayloadOrDefault(dynamic.Group?.GroupId)?.FrontendOrderPriority ?? dynamic.FrontendOrderPriority,
        _ => int.MinValue,
    };

    /// <summary>
    /// Orders two offers for display: two offers of one group by their place in the group, then by analytics id
    /// (ordinal); any other pair by their display places, ascending.
    /// </summary>
    public int CompareOffersOrder(string guidA, string guidB)
    {
        var a = GetOffer(guidA);
        var b = GetOffer(guidB);
        if (a is CDynamicOffer { Group: { } groupA } && b is CDynamicOffer { Group: { } groupB } && groupA.GroupId == groupB.GroupId)
        {
            var byPlace = groupA.OrderPriority.CompareTo(groupB.OrderPriority);
            return byPlace != 0 ? byPlace : string.CompareOrdinal(a.AnalyticsId, b.AnalyticsId);
        }

        return GetFrontendOrderPriority(a).CompareTo(GetFrontendOrderPriority(b));
    }

    private IOffer MapOffer(IClientOfferDto record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return _mapper.Map<IClientOfferDto, IOffer>(record)
            ?? throw new InvalidOperationException($"The offer record {record.Guid} could not be mapped");
    }

    private COfferGroupPayload MapPayload(COfferGroupPayloadDto record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return _mapper.Map<COfferGroupPayloadDto, COfferGroupPayload>(record)
            ?? throw new InvalidOperationException($"The offer group payload {record.GroupId} could not be mapped");
    }

    private void DownloadBackgrounds()
    {
        if (_imageDownloader is null)
            return;

        var token = _ctsProvider.Token;
        foreach (var offer in _offers.Values)
            RequestBackground(offer.Visual, token);
        foreach (var payload in _groupPayloads.Values)
            RequestBackground(payload.Visual, token);
    }

    private void RequestBackground(IOfferVisual? visual, CancellationToken token)
    {
        if (visual is CStandardOfferVisual { Background: CImageOfferBackground { Url: { Length: > 0 } url } })
            _ = _imageDownloader!.GetImage(url, token);
    }
}
