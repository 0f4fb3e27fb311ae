/*
 * Pins the JSON wire format of request and response packets and the errors for input that cannot
 * be read. Packets go through the shared TestWire serializer, which also packs and unpacks them,
 * so tests that need hand-written JSON first pack it with TestWire.Pack, and tests that inspect
 * output unpack it with TestWire.Text. The last test covers the admin serializer, which picks a
 * hit class by its numeric id instead of a type name.
 */
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Tests;

public class PacketSerializerTests
{
    /// <summary>
    /// A type name on the wire is the full class name followed by its assembly, so renaming either
    /// assembly breaks these texts and any peer that still uses the old name.
    /// </summary>
    private const string Asm = ", ZelkorGames.Selk.ServerData";
    private const string TestAsm = ", ServerData.Tests";

    /// <summary>
    /// Each row pairs a packet with its exact text, so member order counts: a hit's own members
    /// come before HitType. Null, zero and false members are left out, as with the missing
    /// CommunicationToken in the third row, while an empty array is still written as []. The last
    /// row shows $type on values held through an interface, including array elements, even when the
    /// object has no other member to write.
    /// </summary>
    public static TheoryData<IPacketData, string> Requests => new()
    {
        {
            new CRequestPacket(new CHitInfoHeader("1.0", EPlatform.Android), [new CRefreshTokenResponse()]),
            "{\"Info\":{\"GameVersion\":\"1.0\",\"Platform\":1},\"Hits\":[{\"$type\":\"ServerData.Hits.CRefreshTokenResponse" + Asm + "\",\"HitType\":133}]}"
        },
        {
            new CRequestPacket(new CHitInfoHeader(null, EPlatform.None), []),
            "{\"Info\":{},\"Hits\":[]}"
        },
        {
            new CRequestPacket(null, [new CRefreshTokenRequest("uid", null)]),
            "{\"Hits\":[{\"$type\":\"ServerData.Hits.CRefreshTokenRequest" + Asm + "\",\"UserAuthUid\":\"uid\",\"HitType\":132}]}"
        },
        {
            new CRequestPacket(null, [new TestTokenRequest { ClientTime = 5 }, new TestTokenRequest { Flag = true, CommunicationToken = "t" }]),
            "{\"Hits\":[{\"$type\":\"ServerData.Tests.TestTokenRequest" + TestAsm + "\",\"ClientTime\":5,\"HitType\":120},"
            + "{\"$type\":\"ServerData.Tests.TestTokenRequest" + TestAsm + "\",\"Flag\":true,\"CommunicationToken\":\"t\",\"HitType\":120}]}"
        },
        {
            new CRequestPacket(null, [new TestRewardResponse { Main = new TestCoinsDto { Amount = 3 }, Extra = [new TestGemsDto(), new TestCoinsDto()] }]),
            "{\"Hits\":[{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\","
            + "\"Main\":{\"$type\":\"ServerData.Tests.TestCoinsDto" + TestAsm + "\",\"Amount\":3},"
            + "\"Extra\":[{\"$type\":\"ServerData.Tests.TestGemsDto" + TestAsm + "\"},{\"$type\":\"ServerData.Tests.TestCoinsDto" + TestAsm + "\"}],"
            + "\"HitType\":121}]}"
        },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Packets_are_written_with_type_names_only_on_interface_values_and_without_defaults(IPacketData packet, string json)
    {
        // Unpacking first keeps the comparison on the JSON text, independent of how the packer
        // encodes it.
        Assert.Equal(json, TestWire.Text(TestWire.Serializer.SerializeRequest(packet)));
    }

    [Fact]
    public void A_written_response_reads_back_into_the_same_classes_and_values()
    {
        // The reward covers a flag, an interface member, an interface array and text with a
        // non-ASCII letter and a quote, which must survive both UTF-8 and JSON escaping.
        var packet = new CResponsePacket(
        [
            new TestRewardResponse { Doubled = true, Main = new TestGemsDto { Premium = true }, Extra = [new TestCoinsDto { Amount = 9 }], Note = "é\"" },
            new CBadGameVersionResponse(1, 2),
        ]);

        var read = TestWire.Serializer.DeserializeResponse(TestWire.Serializer.SerializeResponse(packet));

        var reward = Assert.IsType<TestRewardResponse>(read.Hits[0]);
        Assert.True(reward.Doubled);
        // IsType accepts the exact class alone, so this proves that $type restored TestGemsDto
        // behind the interface member.
        Assert.True(Assert.IsType<TestGemsDto>(reward.Main).Premium);
        Assert.Equal(9, Assert.IsType<TestCoinsDto>(Assert.Single(reward.Extra!)).Amount);
        Assert.Equal("é\"", reward.Note);
        var version = Assert.IsType<CBadGameVersionResponse>(read.Hits[1]);
        Assert.Equal((1L, 2L), (version.ServerStartTime, version.CurrentServerTime));
        Assert.Equal((int)EHit.BadGameVersionResponse, version.HitId);
    }

    [Fact]
    public void A_request_packet_reads_back_on_the_server_side_with_its_header()
    {
        var packet = new CRequestPacket(new CHitInfoHeader("2.3", EPlatform.Standalone), [new CRefreshTokenRequest("u", "t")]);

        var read = Assert.IsType<CRequestPacket>(TestWire.Serializer.DeserializeRequest(TestWire.Serializer.SerializeRequest(packet)));

        // The header is nullable and may be absent from a packet, so its values are checked as
        // well as the hits.
        Assert.Equal(("2.3", EPlatform.Standalone), (read.Info!.GameVersion, read.Info.Platform));
        var hit = Assert.IsType<CRefreshTokenRequest>(Assert.Single(read.Hits));
        Assert.Equal(("u", "t"), (hit.UserAuthUid, hit.CommunicationToken));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(15)]
    public void Trailing_zero_bytes_after_the_text_are_ignored(int zeros)
    {
        const string text = "{\"Hits\":[{\"$type\":\"ServerData.Hits.CErrorResponse" + Asm + "\",\"HitType\":3}]}";
        // The zeros are added before packing, so they come out behind the closing brace after
        // unpacking. A reader that treated them as content would reject the text.
        var bytes = System.Text.Encoding.UTF8.GetBytes(text).Concat(new byte[zeros]).ToArray();

        var read = TestWire.Serializer.DeserializeResponse(TestWire.Packer.PackData(bytes));

        Assert.IsType<CErrorResponse>(Assert.Single(read.Hits));
    }

    [Fact]
    public void Unknown_keys_are_ignored_and_neither_HitId_nor_HitType_can_change_a_class_id()
    {
        // The text claims HitType 101 and HitId 7 for a class whose id is 3. The id has to come
        // from the class named by $type, or a sender could make a hit pass for another kind.
        const string text = "{\"Hits\":[{\"$type\":\"ServerData.Hits.CErrorResponse" + Asm + "\",\"HitType\":101,\"HitId\":7,\"Extra\":{\"a\":[1]}}],\"More\":1}";

        var hit = Assert.Single(TestWire.Serializer.DeserializeResponse(TestWire.Pack(text)).Hits);

        Assert.Equal((int)EHit.InternalError, hit.HitId);
    }

    /// <summary>
    /// The rows fail at different stages. The first two name a type outside the known list; the
    /// second has a known class name but another assembly, so the pair is what counts. TestCoinsDto
    /// is known but is no hit, so it fails later, when placed in Hits. A $type that is missing or
    /// not the first key is unreadable too. A null hit is reported with its index, and empty text
    /// counts as holding no object.
    /// </summary>
    [Theory]
    [InlineData("{\"Hits\":[{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"FileName\":\"/x\"}]}", "not a known hit or wire record")]
    [InlineData("{\"Hits\":[{\"$type\":\"ServerData.Hits.CErrorResponse, OtherAssembly\"}]}", "not a known hit or wire record")]
    [InlineData("{\"Hits\":[{\"$type\":\"ServerData.Tests.TestCoinsDto" + TestAsm + "\"}]}", "could not be read")]
    [InlineData("{\"Hits\":[{\"HitType\":3,\"$type\":\"ServerData.Hits.CErrorResponse" + Asm + "\"}]}", "could not be read")]
    [InlineData("{\"Hits\":[{\"HitType\":3}]}", "could not be read")]
    [InlineData("{\"Hits\":[null]}", "hit 0 is empty")]
    [InlineData("null", "holds no object")]
    [InlineData("{\"Hits\":[", "could not be read")]
    [InlineData("", "holds no object")]
    public void Unreadable_answers_fail_with_a_clear_engine_error(string text, string expected)
    {
        var failure = Assert.Throws<CZelkorException>(() => TestWire.Serializer.DeserializeResponse(TestWire.Pack(text)));

        Assert.Contains(expected, failure.Message);
    }

    [Fact]
    public void A_payload_that_is_not_whole_cipher_blocks_is_an_unreadable_packet()
    {
        // These bytes skip Pack, so decryption itself meets a partial block. The failure must
        // still arrive as the engine's exception, because callers such as the fuzz tests catch
        // that type.
        Assert.Throws<CZelkorException>(() => TestWire.Serializer.DeserializeResponse(new byte[20]));
    }

    [Fact]
    public void The_admin_convertor_reads_a_hit_by_its_HitId_and_writes_without_type_names()
    {
        // This serializer gets the scanner in place of the type binder, since its texts carry a
        // number and no $type.
        var admin = new CAdminSerializer(TestWire.Packer, CServerDataWireTypes.CreateHitTypeScanner());

        // The text is a bare hit object, not a packet with a Hits array; the serializer looks up
        // 132 and returns a packet holding that one hit.
        var read = admin.DeserializeRequest(TestWire.Pack("{\"HitId\":132,\"UserAuthUid\":\"u\"}"));
        Assert.Equal("u", Assert.IsType<CRefreshTokenRequest>(Assert.Single(read.Hits)).UserAuthUid);

        var missing = Assert.Throws<CZelkorException>(() => admin.DeserializeRequest(TestWire.Pack("{\"UserAuthUid\":\"u\"}")));
        // The message quotes the whole input, so the sender can see which text lacked the id.
        Assert.Equal("HitId not found in json: {\"UserAuthUid\":\"u\"}", missing.Message);

        // A response is written as the bare hit, without the Hits wrapper or $type. Writing
        // requests is not supported in this direction.
        Assert.Equal("{\"HitType\":133}", TestWire.Text(admin.SerializeResponse(new CResponsePacket([new CRefreshTokenResponse()]))));
        Assert.Throws<NotImplementedException>(() => admin.SerializeRequest(read));
    }
}
