namespace Selk.Platform.Net;

/// <summary>The system's network flag; a desktop always reports its local network, and probes decide the rest.</summary>
public static class Reachability
{
    /// <summary>The reachability the system reports.</summary>
    public static NetworkReachability InternetReachability => NetworkReachability.ReachableViaLocalAreaNetwork;
}
