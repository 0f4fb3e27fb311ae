/*
 * Confirms the configuration by its hit id, without echoing the settings.
 */
namespace ServerData.Hits;

/// <summary>The server is configured.</summary>
public sealed class CConfigureServerResponse : CResponseHit
{
    public CConfigureServerResponse()
        : base(EHit.ConfigureServerResponse)
    {
    }
}
