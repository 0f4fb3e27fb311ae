namespace ServerData.Configs.General;

/// <summary>The shipped reveal levels of the hidden features.</summary>
public sealed class CHiddenFeaturesConfig : CBaseHiddenFeaturesConfig
{
    public CHiddenFeaturesConfig()
    {
        AddFeatureRevealLevel(EHiddenFeatureType.InfinityEvent, 5);
        AddFeatureRevealLevel(EHiddenFeatureType.BattlePass, 10);
        AddFeatureRevealLevel(EHiddenFeatureType.LiveEvents, 10);
    }
}
