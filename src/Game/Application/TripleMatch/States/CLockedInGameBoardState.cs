namespace Application.TripleMatch.States;

/// <summary>The item lies on the board with physics on but may not be selected.</summary>
public sealed class CLockedInGameBoardState : CBaseItemState
{
    /// <summary>Does nothing; returns the state.</summary>
    public CLockedInGameBoardState Init() => this;

    /// <inheritdoc />
    public override void Start()
    {
        base.Start();
        Item.SetIsKinematic(false);
    }
}
