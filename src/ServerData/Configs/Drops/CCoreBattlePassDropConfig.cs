using ZelkorEngine;

namespace ServerData.Configs.Drops;

/// <summary>The shipped battle-pass drops: fewer items per level the further along the pass.</summary>
public sealed class CCoreBattlePassDropConfig : CBaseCoreBattlePassDropConfig
{
    public CCoreBattlePassDropConfig()
    {
        AddDropRange(5, new SMinMaxRange(2, 5));
        AddDropRange(10, new SMinMaxRange(1, 4));
        AddDropRange(15, new SMinMaxRange(1, 3));
        AddDropRange(20, new SMinMaxRange(1, 2));
        AddDropRange(25, new SMinMaxRange(1, 1));
        FinalizeConfiguration();
    }
}
