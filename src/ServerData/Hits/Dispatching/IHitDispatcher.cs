namespace ServerData;

/// <summary>Where the game queues request hits for the server.</summary>
public interface IHitDispatcher
{
    /// <summary>Queues a hit; it leaves with the next group.</summary>
    void Enqueue(CHitRecord hit);

    /// <summary>Whether hits are queued or a group is on its way.</summary>
    bool IsProcessingAnyData();

    /// <summary>Whether a send failed since the last connect; until reset every hit fails at once.</summary>
    bool ErrorOccuredThisSession { get; }

    /// <summary>Leaves the error state; called by the next connect.</summary>
    void ResetErrorInSession();
}
