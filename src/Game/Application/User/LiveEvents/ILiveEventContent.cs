using ServerData.Dto;

namespace Application.User;

/// <summary>The kind-specific state of a live event.</summary>
public interface ILiveEventContent
{
    /// <summary>Takes the whole record once, when the content is made.</summary>
    void InitialSync(ILiveEventContentDto dto);

    /// <summary>Applies a newer record of the same kind.</summary>
    void Sync(ILiveEventContentDto dto);

    /// <summary>Drops what is no longer valid once the event is reset.</summary>
    void RemoveContent();

    /// <summary>Records that the player has seen the current state.</summary>
    void SetSeen();
}
