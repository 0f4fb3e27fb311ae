using Newtonsoft.Json;
using ZelkorEngine.Tcp;

namespace ServerData.Hits;

/// <summary>The root of every hit: its id, fixed by its class.</summary>
public abstract class CBaseHit : IHit
{
    /// <summary>The record's id, written as <c>HitType</c>; a reader never changes it.</summary>
    public EHit HitType { get; }

    [JsonIgnore]
    public int HitId => (int)HitType;

    protected CBaseHit(EHit hitType)
    {
        HitType = hitType;
    }

    public override string ToString() => GetType().FullName ?? GetType().Name;
}
