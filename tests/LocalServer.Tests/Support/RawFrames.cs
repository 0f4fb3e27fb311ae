/*
 * Builds and sends frames byte by byte, so that a test can also send wrong lengths, versions or
 * contents. PackedText packs the text as the transport does, Frame puts a header before it, and
 * ExchangeAsync sends the bytes and decodes the reply. The cipher settings are those of
 * ServerFixture, which the reply must match to be readable.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Selk.LocalServer.Exchange;
using ServerData;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.LocalServer.Tests.Support;

/// <summary>Hand-made frames, for what the client's own transport never sends.</summary>
internal static class RawFrames
{
    private static readonly CEncryptedTcpDataPacker Packer =
        new(new CTcpCrypter(ServerFixture.Cipher), new CZipProvider());

    public static byte[] PackedText(string json) => Packer.PackData(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// The announced length may differ from the real one: a payload of 10 bytes with
    /// announcedLength 50 gives a header that promises 40 bytes which never come.
    /// </summary>
    public static byte[] Frame(byte[] payload, int? announcedLength = null, int version = 1)
    {
        var frame = new byte[CPacketHeader.HeaderLength + payload.Length];
        new CPacketHeader(announcedLength ?? payload.Length, version).SerializeInto(frame);
        payload.CopyTo(frame, CPacketHeader.HeaderLength);
        return frame;
    }

    /// <summary>Sends the bytes, closes the sending side and reads the answer frame as a response packet.</summary>
    public static async Task<IPacketData> ExchangeAsync(int port, byte[] bytes)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, port);
        var stream = client.GetStream();
        await stream.WriteAsync(bytes);
        // Ends the sending side only. A server waiting for more bytes then sees the end of the
        // stream, while the answer can still be read.
        client.Client.Shutdown(SocketShutdown.Send);
        var payload = await new CTcpReader().ReadAsync(stream, new CTcpConnectionRules());
        return ProtocolCodec.Create(ServerFixture.Cipher).DeserializeResponse(payload);
    }
}
