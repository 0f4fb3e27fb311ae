using Application.TripleMatch.Items;

namespace Application.TripleMatch.States;

/// <summary>The item lies free on the board: board scale over 0.4 s, physics on; it may be selected.</summary>
public sealed class CIdleInGameBoardState : CBaseItemState
{
    /// <summary>The scale tween's length.</summary>
    public const float ScaleSeconds = 0.4f;

    /// <summary>Does nothing; returns the state.</summary>
    public CIdleInGameBoardState Init() => this;

    /// <inheritdoc />
    public override void Start()
    {
        base.Start();
        Item.SetScale(ITripleMatchItem.EScaleType.Normal, ScaleSeconds);
        Item.SetIsKinematic(false);
    }
}
