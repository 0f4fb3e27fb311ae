using Selk.Platform.UI;

namespace Infrastructure.Social;

/// <summary>The download of one social id's picture: its picture once it has one, and whether a download runs.</summary>
public sealed class CRunningRequest
{
    public CRunningRequest(string facebookId) => FacebookId = facebookId;

    public string FacebookId { get; }

    public Sprite? Sprite { get; set; }

    public bool IsRunning { get; set; }
}
