namespace Selk.Platform.Net;

/// <summary>No connection could be made within the connect time-out.</summary>
public sealed class ConnectTimeoutException(string host, TimeSpan timeout)
    : IOException($"no connection to {host} within {timeout.TotalSeconds:0.#} s");
