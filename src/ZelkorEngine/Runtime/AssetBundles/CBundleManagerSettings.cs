namespace ZelkorEngine;

/// <summary>The settings of the asset-bundle manager, carried by the build settings.</summary>
public class CBundleManagerSettings
{
}
