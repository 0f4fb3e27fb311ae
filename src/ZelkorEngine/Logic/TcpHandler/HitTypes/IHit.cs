namespace ZelkorEngine.Tcp;

/// <summary>The engine's view of a hit: the number that tells both sides which record it is.</summary>
public interface IHit
{
    /// <summary>The hit's numeric id.</summary>
    int HitId { get; }
}
