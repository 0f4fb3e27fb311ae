namespace Application.GameModeData;

/// <summary>The game modes, as far as the player state tells them apart.</summary>
public enum EGameMode
{
    None = 0,
    TripleMatch = 2,
    GoodsSort = 6,
}
