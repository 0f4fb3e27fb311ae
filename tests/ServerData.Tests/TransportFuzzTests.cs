/*
 * Feeds damaged input to two layers: the frame reader, which gets raw stream bytes, and the
 * response serializer, which gets packed payloads. Each loop accepts a normal result or a
 * CZelkorException and lets other exceptions fail the test. The random generators have fixed
 * seeds, so a failing input comes up again on the next run.
 */
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Tests;

/// <summary>Random and damaged input must end in a clean error, never a hang, crash or half-built packet.</summary>
public class TransportFuzzTests
{
    private static readonly CTcpConnectionRules Rules = new();

    [Fact]
    public async Task Random_and_truncated_frames_end_in_a_payload_or_a_transport_error()
    {
        var random = new Random(1234);
        // A complete frame: an 8-byte header announcing 40 bytes, then a body of 40 zeros.
        var good = new byte[8 + 40];
        new CPacketHeader(40, 1).SerializeInto(good);
        for (var i = 0; i < 2000; i++)
        {
            byte[] frame;
            if (i % 2 == 0)
            {
                // Next excludes its upper bound, so the added one allows the full 48 bytes as well
                // as the empty frame and cuts inside the header.
                frame = good[..random.Next(good.Length + 1)];
            }
            else
            {
                frame = new byte[random.Next(0, 64)];
                random.NextBytes(frame);
            }

            try
            {
                // The time limit turns a reader that waits for missing bytes into a
                // TimeoutException, which the catch below does not swallow.
                var body = await new CTcpReader().ReadAsync(new MemoryStream(frame), Rules).WaitAsync(TimeSpan.FromSeconds(10));
                // A returned body can never be longer than what followed the 8-byte header,
                // whatever length the header claimed.
                Assert.True(body.Length <= frame.Length - 8);
            }
            catch (CZelkorException)
            {
            }
        }
    }

    [Fact]
    public void Random_payloads_and_damaged_packet_texts_end_in_a_packet_or_an_engine_error()
    {
        var random = new Random(99);
        var valid = TestWire.Text(TestWire.Serializer.SerializeResponse(new CResponsePacket(
        [
            new TestRewardResponse { Doubled = true, Main = new TestCoinsDto { Amount = 3 }, Extra = [new TestGemsDto { Premium = true }] },
            new CBadGameVersionResponse(10, 20),
        ])));
        // Mostly JSON punctuation, digits and letters from keys and literals, so replacements
        // often hit syntax or values instead of turning into plain noise.
        const string alphabet = "{}[]\":,$type0123456789.-eE nultrfasHits\\";
        var read = 0;
        for (var i = 0; i < 3000; i++)
        {
            byte[] payload;
            switch (i % 3)
            {
                // Raw bytes, possibly none, go in without packing and so test decryption and
                // unpacking.
                case 0:
                    payload = new byte[random.Next(0, 80)];
                    random.NextBytes(payload);
                    break;
                // The text is cut before packing, so the payload unpacks properly and the damage
                // reaches the JSON reader.
                case 1:
                    payload = TestWire.Pack(valid[..random.Next(valid.Length + 1)]);
                    break;
                // Replaces one to three characters, since Next(1, 4) never yields 4; the same
                // position may be hit twice.
                default:
                    var chars = valid.ToCharArray();
                    for (var k = random.Next(1, 4); k > 0; k--)
                    {
                        chars[random.Next(chars.Length)] = alphabet[random.Next(alphabet.Length)];
                    }

                    payload = TestWire.Pack(new string(chars));
                    break;
            }

            try
            {
                var packet = TestWire.Serializer.DeserializeResponse(payload);
                // A packet that is accepted must not carry null hits to its users.
                Assert.All(packet.Hits, Assert.NotNull);
                read++;
            }
            catch (CZelkorException)
            {
            }
        }

        // Without this the test would also pass if each input were refused, and the check on
        // accepted packets would never run.
        Assert.True(read > 0, "no damaged text was still readable; the mutations are too coarse to test anything");
    }
}
