using System.Collections.Concurrent;
using ServerData;

namespace Infrastructure.TcpClient;

/// <summary>The thread-safe first-in-first-out queue of hit records, cut into groups at hits that close theirs.</summary>
public sealed class CHitsQueue
{
    private readonly ConcurrentQueue<CHitRecord> _queue = new();

    public void Enqueue(CHitRecord hit) => _queue.Enqueue(hit);

    public bool IsEmpty() => _queue.IsEmpty;

    /// <summary>Takes records from the head up to and including the first that closes its group; null when none is queued.</summary>
    public CHitRecord[]? GetNextRecordsGroupOrDefault()
    {
        List<CHitRecord>? taken = null;
        while (_queue.TryDequeue(out var record))
        {
            (taken ??= []).Add(record);
            if (record.SendAsSingleHit)
            {
                break;
            }
        }

        return taken?.ToArray();
    }

    /// <summary>Drops every queued record and returns them in queue order.</summary>
    public List<CHitRecord> Clear()
    {
        var dropped = new List<CHitRecord>();
        while (_queue.TryDequeue(out var record))
        {
            dropped.Add(record);
        }

        return dropped;
    }
}
