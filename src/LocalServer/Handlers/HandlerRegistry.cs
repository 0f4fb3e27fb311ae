using ServerData;
using ServerData.Hits;
using ZelkorEngine.Tcp;

namespace Selk.LocalServer.Handlers;

/// <summary>
/// The handler of each request class. A request without one gets the empty response of its own class
/// (its id plus one): a status hit would turn the whole group into an error answer.
/// </summary>
internal sealed class HandlerRegistry
{
    private readonly Dictionary<Type, IHitHandler> _handlers = new();
    private readonly CHitTypeScanner _hitTypes = CServerDataWireTypes.CreateHitTypeScanner();

    public HandlerRegistry(IEnumerable<IHitHandler> handlers)
    {
        foreach (var handler in handlers)
        {
            if (!_handlers.TryAdd(handler.RequestType, handler))
            {
                throw new ArgumentException($"two handlers answer {handler.RequestType.Name}; keep one", nameof(handlers));
            }
        }
    }

    public IReadOnlyCollection<Type> HandledRequests => _handlers.Keys;

    public IHitHandler? Find(Type requestType) => _handlers.GetValueOrDefault(requestType);

    /// <summary>The empty response of the request's class, or null when the request has no response class.</summary>
    public CResponseHit? EmptyResponseFor(CRequestHit request)
    {
        if (!_hitTypes.HitTypes.TryGetValue(request.HitId + 1, out var type) || !typeof(CResponseHit).IsAssignableFrom(type))
        {
            return null;
        }

        // The type comes from the fixed table of this assembly's hit classes, never from the peer.
        return (CResponseHit)Activator.CreateInstance(type)!;
    }

    /// <summary>Every handler of this server.</summary>
    public static HandlerRegistry CreateDefault(IReadOnlyCollection<Type>? without = null) =>
        new(DefaultHandlers.All().Where(h => without?.Contains(h.RequestType) != true));
}
