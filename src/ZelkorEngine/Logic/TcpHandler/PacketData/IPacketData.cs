namespace ZelkorEngine.Tcp;

/// <summary>What one frame carries: the hits of a group or of its answer.</summary>
public interface IPacketData
{
    IHit[] Hits { get; }
}
