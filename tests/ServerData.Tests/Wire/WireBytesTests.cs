using System.Security.Cryptography;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Tests.Wire;

public class WireBytesTests
{
    // Taken from the writer as it stood before its buffers and type names were cached: any change of a
    // single byte on the wire shows here.
    private const string ConnectAnswerJson = "ADC16D8BC68F729CE21D454D69A16B3DF5A4172A3F91230F1B795E8E3E90B771";
    private const string ConnectAnswerPacked = "FC22FC190B6587D86345F12469C29BC1300826D448F4F3440B1E069066ECD74A";
    private const string MixedRequestPacked = "5909DABEC0091FCAA51BA30C0852D343CEB0740C6EF4E8F5ABAD29DD4E1340E1";

    [Fact]
    public void A_fixture_packet_is_written_to_the_same_bytes_as_ever()
    {
        var hits = WireFixture.Read(WireFixture.Text("user-record.json"));
        var mixed = new CRequestPacket(
            new CHitInfoHeader("1.42.0 \"β\"", EPlatform.Standalone),
            [
                new CRefreshTokenRequest("uid-ä\u0001\\", "token/\u2028"),
                new CBadGameVersionResponse(long.MaxValue, -1),
                new TestRewardResponse { Main = new TestCoinsDto { Amount = -3 }, Extra = [new TestGemsDto { Premium = true }], Note = "\t<&>'" },
                .. hits,
            ]);

        // Written twice, so a cache filled by the first write is used by the second.
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(ConnectAnswerJson, Hash(System.Text.Encoding.UTF8.GetBytes(TestWire.Serializer.ToJson(new CResponsePacket(hits)))));
            Assert.Equal(ConnectAnswerPacked, Hash(TestWire.Serializer.SerializeResponse(new CResponsePacket(hits))));
            Assert.Equal(MixedRequestPacked, Hash(TestWire.Serializer.SerializeRequest(mixed)));
        }
    }

    private static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
