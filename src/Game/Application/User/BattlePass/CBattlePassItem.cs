using ServerData.ValueEntities;

namespace Application.User;

/// <summary>One reward of a pass row; a claim sets its local flag.</summary>
public sealed class CBattlePassItem
{
    public CBattlePassItem(IValueEntity reward, bool isClaimed)
    {
        Reward = reward;
        IsClaimed = new CUserDataBool(isClaimed);
    }

    public IValueEntity Reward { get; }

    public CUserDataBool IsClaimed { get; }
}
