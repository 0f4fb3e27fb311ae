namespace ZelkorEngine.Tcp;

/// <summary>The engine's view of a hit: its numeric id.</summary>
public interface IHit
{
    int HitId { get; }
}
