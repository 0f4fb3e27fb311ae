namespace ServerData.Configs.General;

/// <summary>The player levels at which hidden features show their interface.</summary>
public class CBaseHiddenFeaturesConfig
{
    private readonly Dictionary<EHiddenFeatureType, int> _hiddenFeatures = new();

    /// <summary>The reveal level of a feature; 0 (revealed from the start) for a feature without entry.</summary>
    public int GetRevealLevel(EHiddenFeatureType feature) => _hiddenFeatures.GetValueOrDefault(feature);

    /// <summary>Adds the reveal level of a feature; a second entry for one feature fails.</summary>
    protected void AddFeatureRevealLevel(EHiddenFeatureType feature, int level) => _hiddenFeatures.Add(feature, level);
}
