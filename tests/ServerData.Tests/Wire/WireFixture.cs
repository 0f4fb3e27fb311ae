/*
 * Carries JSON packet texts through the real serializer for the wire tests and compares what comes
 * back. Read packs a text and deserializes it as a response, Write turns hits into JSON again, and
 * RoundTrip joins the two for a fixture on disk. Comparison goes through AssertSameJson, which
 * ignores key order except for the place of "$type".
 */
using Newtonsoft.Json.Linq;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Tests.Wire;

/// <summary>Hand-written packet texts read by the packet reader and written back by the packet writer.</summary>
internal static class WireFixture
{
    public static string Text(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));

    public static IHit[] Read(string text) => TestWire.Serializer.DeserializeResponse(TestWire.Pack(text)).Hits;

    public static string Write(params IHit[] hits) => TestWire.Serializer.ToJson(new CResponsePacket(hits));

    /// <summary>
    /// Fails unless the packet yields exactly one hit whose class is T itself; a subclass does not
    /// pass.
    /// </summary>
    public static T ReadOne<T>(string json) where T : IHit => Assert.IsType<T>(Assert.Single(Read($"{{\"Hits\":[{json}]}}")));

    /// <summary>Reads the fixture, checks it with <paramref name="check"/>, and demands that writing gives the same keys back.</summary>
    public static IHit[] RoundTrip(string name, Action<JObject>? addedByFixUp = null)
    {
        var text = Text(name);
        var hits = Read(text);
        var expected = JObject.Parse(text);
        // Runs after the hits were read, so the callback changes only the expected tree and never
        // the input of the reader.
        addedByFixUp?.Invoke(expected);
        AssertSameJson(expected, JObject.Parse(Write(hits)));
        return hits;
    }

    public static void AssertSameJson(JToken expected, JToken actual)
    {
        if (!JToken.DeepEquals(expected, actual))
        {
            Assert.Fail($"The text written differs from the one read.\nExpected: {Sorted(expected)}\nActual:   {Sorted(actual)}");
        }

        // DeepEquals ignores the order of keys within an object, so a misplaced "$type" would slip
        // through without this separate walk over the written text.
        FirstKeyIsType(actual);
    }

    private static void FirstKeyIsType(JToken token)
    {
        if (token is JObject o)
        {
            var i = 0;
            foreach (var p in o.Properties())
            {
                Assert.True(p.Name != "$type" || i == 0, "$type must be the first key of its object");
                i++;
                FirstKeyIsType(p.Value);
            }
        }
        else if (token is JArray a)
        {
            foreach (var item in a)
            {
                FirstKeyIsType(item);
            }
        }
    }

    /// <summary>
    /// Keys are sorted so that the two texts in the failure message line up; array items keep their
    /// order, because there it counts.
    /// </summary>
    private static string Sorted(JToken token) => token switch
    {
        JObject o => "{" + string.Join(",", o.Properties().OrderBy(p => p.Name, StringComparer.Ordinal).Select(p => $"\"{p.Name}\":{Sorted(p.Value)}")) + "}",
        JArray a => "[" + string.Join(",", a.Select(Sorted)) + "]",
        _ => token.ToString(Newtonsoft.Json.Formatting.None),
    };
}
