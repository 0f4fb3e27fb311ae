using System.Collections.Concurrent;
using ZelkorEngine.Tcp;

namespace Selk.Game.Tests.ServerRoad;

/// <summary>
/// Stands in for the TCP client: keeps every packet sent and answers each request hit with a <see cref="TestResponse"/>,
/// unless a test gives its own answer or holds answers back to complete them by hand.
/// </summary>
internal sealed class FakeTransport : ITcpClient
{
    public ConcurrentQueue<CRequestPacket> Sent { get; } = new();

    /// <summary>The answer to a packet; by default one <see cref="TestResponse"/> per hit.</summary>
    public Func<CRequestPacket, Task<IPacketData>> Respond { get; set; } = static packet => Task.FromResult(Answer(packet));

    /// <summary>When set, answers wait in <see cref="Held"/> until a test completes them.</summary>
    public bool Hold { get; set; }

    public ConcurrentQueue<(CRequestPacket Packet, TaskCompletionSource<IPacketData> Answer)> Held { get; } = new();

    public static IPacketData Answer(CRequestPacket packet)
    {
        var hits = new IHit[packet.Hits.Length];
        for (var i = 0; i < hits.Length; i++)
        {
            hits[i] = new TestResponse(packet.Hits[i]);
        }

        return new CResponsePacket(hits);
    }

    public Task<IPacketData> SendAsync(IPacketData data)
    {
        var packet = (CRequestPacket)data;
        Sent.Enqueue(packet);
        if (!Hold)
        {
            return Respond(packet);
        }

        var answer = new TaskCompletionSource<IPacketData>();
        Held.Enqueue((packet, answer));
        return answer.Task;
    }

    /// <summary>Completes the oldest held answer with the default answer; the send goes on before this returns.</summary>
    public void ReleaseOne() => CompleteOne((packet, answer) => answer.SetResult(Answer(packet)));

    /// <summary>Fails the oldest held answer; the send goes on before this returns.</summary>
    public void FailOne(Exception failure) => CompleteOne((_, answer) => answer.SetException(failure));

    private void CompleteOne(Action<CRequestPacket, TaskCompletionSource<IPacketData>> complete)
    {
        Assert.True(Held.TryDequeue(out var held), "no answer is held");

        // Awaits inline their continuations only where no synchronization context is installed.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            complete(held.Packet, held.Answer);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    public Task<T> SendAsync<T>(IHit data) => throw new NotSupportedException("the server road sends packets only");
}
