using ServerData.Items;

namespace Application.TripleMatch.Boosters;

/// <summary>A goal kind the magnet may take, with how many of its items are in the panel.</summary>
public readonly record struct SItemToMagnet(ETripleMatchItem Id, float CountInPanel)
{
    /// <summary>The kind's rank: the more in the panel, the sooner it is taken.</summary>
    public float Priority => CountInPanel;
}
