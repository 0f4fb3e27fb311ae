/*
 * Checks how a single hit record decides whether it travels alone, and how a group of records
 * reports failure and packs its hits. The group works through its records in the order given, both
 * when it calls their error callbacks and when it builds the packet.
 */
using ServerData.Hits;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Tests;

public class HitRecordsTests
{
    /// <summary>
    /// The full truth table of the two flags: a record is sent as a single hit when either is set,
    /// so suppressing errors alone is enough, as the second row shows.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void Suppressing_error_handling_always_closes_the_group(bool suppress, bool single, bool expected)
    {
        var record = new CHitRecord(suppress, null, false, single, new CRefreshTokenRequest(), null);

        Assert.Equal(expected, record.SendAsSingleHit);
        Assert.Equal(suppress, record.SuppressCommunicationErrorThrow);
    }

    [Fact]
    public void A_group_fails_its_records_in_order_and_packs_their_hits_in_order()
    {
        // The callbacks append a letter and the error code here, so the list shows both who was
        // called and in what order.
        var calls = new List<string>();
        var hits = new[] { new CRefreshTokenRequest("a", null), new CRefreshTokenRequest("b", null), new CRefreshTokenRequest("c", null) };
        var header = new CHitInfoHeader("1.0", EPlatform.Standalone);
        var group = new CHitRecordsGroup(
            header,
            [
                new CHitRecord(false, null, false, false, hits[0], code => calls.Add($"a{code}")),
                new CHitRecord(false, null, false, false, hits[1], null),
                new CHitRecord(false, null, false, false, hits[2], code => calls.Add($"c{code}")),
            ],
            false);

        // The middle record has no callback and must be passed over without stopping the loop,
        // which leaves only the entries of a and c. Packing afterwards still yields all three
        // hits, so failing a group does not empty it.
        group.FailAll(EErrorCode.Timeout);
        var packet = group.GetPackedData();

        Assert.Equal(["aTimeout", "cTimeout"], calls);
        Assert.Same(header, packet.Info);
        Assert.Equal(hits, packet.Hits);
    }
}
