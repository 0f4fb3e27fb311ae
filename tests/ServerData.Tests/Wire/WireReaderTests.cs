/*
 * Holds the packet reader against a plain Newtonsoft reader with matching settings, and against
 * the writer. Valid texts are read both ways and the two graphs are compared as text through
 * DumpOf, which shows classes, defaults and nulls. A second test writes a mixed request and reads
 * it back, and the last feeds in texts that must fail and checks the reason given.
 */
using Newtonsoft.Json;
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Tests.Wire;

/// <summary>The packet reader, which reads from the UTF-8 bytes, builds the graph the serializer's own text reader built.</summary>
public class WireReaderTests
{
    /// <summary>
    /// Completes a "$type" value: the class name comes before it, and the closing quote must be
    /// added by the text that uses it.
    /// </summary>
    private const string Asm = ", ZelkorGames.Selk.ServerData";
    private const string TestAsm = ", ServerData.Tests";
    /// <summary>
    /// Stops inside the type name, with its quote and the object still open, so each use goes on
    /// with a quote, the members and the closing brace.
    /// </summary>
    private const string Coins = "{\"$type\":\"ServerData.Tests.TestCoinsDto" + TestAsm;

    // The reader as it stood: the same settings over the serializer's text reader, which resolves every
    // "$type" through the binder itself.
    private static readonly JsonSerializer PreviousReader = JsonSerializer.Create(new JsonSerializerSettings
    {
        ContractResolver = new CAddJsonTypenameContractResolver(),
        DefaultValueHandling = DefaultValueHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        TypeNameHandling = TypeNameHandling.None,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        MetadataPropertyHandling = MetadataPropertyHandling.Default,
        SerializationBinder = new CWireTypeBinder(CServerDataWireTypes.All.Concat(
            [typeof(TestCoinsDto), typeof(TestGemsDto), typeof(TestRewardResponse), typeof(TestTokenRequest)])),
        MissingMemberHandling = MissingMemberHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        MaxDepth = 64,
    });

    // Every public member with its value, defaults and nulls included, and the class of every object.
    private static readonly JsonSerializer Dump = JsonSerializer.Create(new JsonSerializerSettings
    {
        TypeNameHandling = TypeNameHandling.All,
        DefaultValueHandling = DefaultValueHandling.Include,
        NullValueHandling = NullValueHandling.Include,
        Formatting = Formatting.Indented,
    });

    /// <summary>
    /// Fixtures cover ordinary packets, and the last text gathers the awkward tokens. Two of its
    /// values sit on the edge of their type: -2147483648 is the smallest int and
    /// 9223372036854775807 the largest long.
    /// </summary>
    public static TheoryData<string> Texts => new()
    {
        WireFixture.Text("user-record.json"),
        WireFixture.Text("value-entities.json"),
        WireFixture.Text("levels-episodes.json"),

        // Escapes in names and values, a spaced-out type name, numbers and literals in a text member,
        // an empty interface array, a null interface member, blanks and a comment between tokens.
        "{ \"Hits\" : [ {\"$type\" : \"ServerData.Tests.TestRewardResponse ,  ServerData.Tests\" , \"\\u004eote\":\"a\\\"\\u00e9\\ud83d\\ude00\\n\","
        + "\"Main\":null,\"Extra\":[],\"Doubled\":true} /* comment */ ,"
        + "{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\",\"Note\":12.50,\"Main\":{\"$type\":\"ServerData.Tests.TestCoinsDto" + TestAsm + "\",\"Amount\":-2147483648}},"
        + "{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\",\"Note\":false,\"Extra\":[{\"$type\":\"ServerData.Tests.TestGemsDto" + TestAsm + "\",\"Premium\":true,\"Unknown\":{\"a\":[1.5e300,99999999999999999999]}}]},"
        + "{\"$type\":\"ServerData.Hits.CBadGameVersionResponse" + Asm + "\",\"ServerStartTime\":9223372036854775807,\"CurrentServerTime\":-1,\"HitType\":101} ] }",
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_packet_reads_into_the_same_graph_as_with_the_serializers_own_text_reader(string text)
    {
        // This side goes through Pack and the engine's reader, while the reference below takes the
        // same text unpacked, so a difference in the dumps comes from the packing or the reading.
        var read = TestWire.Serializer.DeserializeResponse(TestWire.Pack(text));

        var previous = PreviousReader.Deserialize<CResponsePacket>(new JsonTextReader(new StringReader(text)))!;

        // Comparing dumps finds a difference in any dumped member or class without the packet
        // classes having to define equality.
        Assert.Equal(DumpOf(previous), DumpOf(read));
    }

    [Fact]
    public void A_written_packet_of_every_wire_family_reads_back_into_the_graph_it_was_written_from()
    {
        // The hits come from a response fixture but travel in a request here, next to hits with
        // quotes, a control character, non-ASCII letters and the line separator U+2028, which all
        // have to survive writing and reading.
        var hits = WireFixture.Read(WireFixture.Text("user-record.json"));
        var mixed = new CRequestPacket(
            new CHitInfoHeader("1.42.0 \"β\"", EPlatform.Standalone),
            [new CRefreshTokenRequest("uid-ä\u0001\\", "token/\u2028"), new CBadGameVersionResponse(long.MaxValue, -1), .. hits]);

        var read = TestWire.Serializer.DeserializeRequest(TestWire.Serializer.SerializeRequest(mixed));

        Assert.Equal(DumpOf(mixed), DumpOf(read));
    }

    /// <summary>
    /// The cases are, in order: an object without "$type" where the member's type cannot be
    /// created, an array in place of an object, a known class that does not fit the member, a
    /// "$type" that is no string, a fraction for an int, 2147483648 (one above the largest int), a
    /// second root after the packet, and an escaped surrogate without its partner.
    /// </summary>
    [Theory]
    [InlineData("{\"Hits\":[{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\",\"Main\":{\"Amount\":1}}]}", "Could not create an instance")]
    [InlineData("{\"Hits\":[{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\",\"Main\":[1]}]}", "Unexpected token StartArray")]
    [InlineData("{\"Hits\":[{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\",\"Main\":{\"$type\":\"ServerData.Hits.CErrorResponse" + Asm + "\"}}]}", "is not compatible with")]
    [InlineData("{\"Hits\":[{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\",\"Main\":{\"$type\":7}}]}", "not a known hit or wire record")]
    [InlineData("{\"Hits\":[{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\",\"Main\":" + Coins + "\",\"Amount\":1.5}}]}", "not a valid integer")]
    [InlineData("{\"Hits\":[{\"$type\":\"ServerData.Tests.TestRewardResponse" + TestAsm + "\",\"Main\":" + Coins + "\",\"Amount\":2147483648}}]}", "too large or small")]
    [InlineData("{\"Hits\":[]} {}", "could not be read")]
    [InlineData("{\"Hits\":[\"\\ud800\"]}", "could not be read")]
    public void Text_that_does_not_fit_the_classes_fails_with_an_engine_error_that_says_why(string text, string expected)
    {
        // Throws accepts this exact class only, so a bare Newtonsoft exception escaping from the
        // reader fails the test.
        var failure = Assert.Throws<CZelkorException>(() => TestWire.Serializer.DeserializeResponse(TestWire.Pack(text)));

        Assert.Contains(expected, failure.Message);
    }

    private static string DumpOf(object graph)
    {
        using var text = new StringWriter();
        Dump.Serialize(text, graph);
        return text.ToString();
    }
}
