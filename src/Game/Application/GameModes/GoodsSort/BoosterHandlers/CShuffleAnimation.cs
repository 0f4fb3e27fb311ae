namespace Application.GameModes.GoodsSort;

/// <summary>The shuffle object of one use, played where the items gather.</summary>
public sealed class CShuffleAnimation : CClipEffect
{
}
