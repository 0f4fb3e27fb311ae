using System.Globalization;

namespace ServerData.ValueEntities;

/// <summary>A static offer number with its offer guid.</summary>
public readonly record struct SStaticOfferId(EStaticOfferId InternalId)
{
    /// <summary>The offer's guid, "StaticOffer_" followed by the offer number.</summary>
    public string OfferId => string.Format(CultureInfo.InvariantCulture, "StaticOffer_{0}", (int)InternalId);
}
