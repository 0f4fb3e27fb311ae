using ServerData;
using ServerData.Hits;

namespace Application.User;

/// <summary>Queues the player state's requests with the default options.</summary>
internal static class CUserHits
{
    public static void Send(IHitDispatcher dispatcher, CRequestHit hit, Action<CResponseHit>? onSuccess = null) =>
        dispatcher.Enqueue(new CHitRecord(false, onSuccess, false, false, hit, null));
}
