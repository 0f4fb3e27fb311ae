using ServerData;
using ServerData.Offers.Visuals;

namespace Application.User;

/// <summary>What the offers of one group share: the end, the tray icon, the look and the place in the shop.</summary>
public sealed record COfferGroupPayload(long? ExpirationTime, ETrayIcon TrayIcon, string GroupId, IOfferVisual? Visual, int FrontendOrderPriority);
