/*
 * Gathers sign-in data, device data and debug options for the first exchange; it uses the plain
 * request base because the communication token comes with the answer.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>Opens a connection; the answer carries the player's whole state.</summary>
public sealed class CConnectRequest : CRequestHit
{
    public CAuthDataRequestDto? Auth { get; init; }

    public CDebugAuthDataDto? DebugAuth { get; init; }

    public CDeviceDataDto? DeviceData { get; init; }

    public EDebugOffer[]? DebugOffers { get; init; }

    public bool SaveFileExists { get; init; }

    public CConnectRequest()
        : base(EHit.ConnectRequest)
    {
    }

    /// <summary>
    /// Null parts are stored as given, and the offers array is shared with the caller, not copied.
    /// </summary>
    public CConnectRequest(
        CAuthDataRequestDto? auth,
        CDebugAuthDataDto? debugAuth,
        CDeviceDataDto? deviceData,
        EDebugOffer[]? debugOffers,
        bool saveFileExists)
        : this()
    {
        Auth = auth;
        DebugAuth = debugAuth;
        DeviceData = deviceData;
        DebugOffers = debugOffers;
        SaveFileExists = saveFileExists;
    }
}
