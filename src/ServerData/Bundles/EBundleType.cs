namespace ServerData.Bundles;

/// <summary>How a bundle reaches the device.</summary>
public enum EBundleType
{
    /// <summary>Shipped inside the application, in the local bundle folder.</summary>
    Local = 0,

    /// <summary>Downloaded from the content server and kept in the bundle cache.</summary>
    Remote = 1,
}
