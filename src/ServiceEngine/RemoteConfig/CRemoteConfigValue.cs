/*
 * Keeps a nullable text and parses it as a boolean at each read.
 */
namespace ServiceEngine.RemoteConfig;

/// <summary>One remote configuration value.</summary>
public sealed class CRemoteConfigValue
{
    public CRemoteConfigValue(string? text)
    {
        Text = text;
    }

    public string? Text { get; }

    /// <summary>
    /// Null, "1" and other unparsable texts give false; "True" in any letter case gives true.
    /// </summary>
    public bool BoolValue => bool.TryParse(Text, out var value) && value;
}
