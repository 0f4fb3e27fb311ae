using ZelkorEngine.Tcp;

namespace ServerData;

/// <summary>The records that travel in one packet.</summary>
public sealed class CHitRecordsGroup
{
    public CHitInfoHeader? Header { get; }

    public bool SuppressAutomaticErrorHandling { get; }

    public CHitRecord[] Records { get; }

    public CHitRecordsGroup(CHitInfoHeader? header, CHitRecord[] records, bool suppressAutomaticErrorHandling)
    {
        Header = header;
        Records = records;
        SuppressAutomaticErrorHandling = suppressAutomaticErrorHandling;
    }

    /// <summary>Calls every record's failure callback with the code, in record order.</summary>
    public void FailAll(EErrorCode code)
    {
        for (var i = 0; i < Records.Length; i++)
        {
            Records[i].OnFail?.Invoke(code);
        }
    }

    /// <summary>The request packet of this group: its header and its records' hits in order.</summary>
    public CRequestPacket GetPackedData()
    {
        var hits = new IHit[Records.Length];
        for (var i = 0; i < Records.Length; i++)
        {
            hits[i] = Records[i].Hit;
        }

        return new CRequestPacket(Header, hits);
    }
}
