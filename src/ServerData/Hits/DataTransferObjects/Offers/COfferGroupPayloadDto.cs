/*
 * Holds the icon, expiry, order and visual once for a whole group, so that they need not come from
 * a single offer. Its GroupId corresponds to the one in COfferGroupDto, which links an offer to
 * this payload.
 */
namespace ServerData.Dto;

/// <summary>What the offers of one group share.</summary>
public sealed class COfferGroupPayloadDto
{
    public ETrayIcon TrayIcon { get; init; }

    public string? GroupId { get; init; }

    public long? ExpirationTime { get; init; }

    public int FrontendOrderPriority { get; init; }

    public IOfferVisualDto? Visual { get; init; }

    public COfferGroupPayloadDto()
    {
    }

    public COfferGroupPayloadDto(
        ETrayIcon trayIcon,
        string? groupId,
        long? expirationTime,
        int frontendOrderPriority,
        IOfferVisualDto? visual)
    {
        TrayIcon = trayIcon;
        GroupId = groupId;
        ExpirationTime = expirationTime;
        FrontendOrderPriority = frontendOrderPriority;
        Visual = visual;
    }
}
