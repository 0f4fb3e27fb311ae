using System.Globalization;

namespace ServiceEngine.RemoteConfig;

/// <summary>
/// One remote-configuration value, every form derived once from its text: exactly "true" and "false" become "1"
/// and "0"; the integer is the text read in the invariant culture (sign and surrounding blanks allowed), 0 when it
/// is no integer; the boolean is integer 1; the float is the integer divided by 100.
/// </summary>
public readonly record struct SRemoteConfigValue
{
    public SRemoteConfigValue(string stringKey, string? text)
    {
        StringKey = stringKey;
        StringValue = text switch
        {
            "true" => "1",
            "false" => "0",
            null => string.Empty,
            _ => text,
        };
        IntValue = int.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        BoolValue = IntValue == 1;
        FloatValue = IntValue / 100f;
    }

    /// <summary>The stored text, with "true" and "false" written as "1" and "0".</summary>
    public string StringValue { get; }

    /// <summary>The key the value is stored under remotely.</summary>
    public string StringKey { get; }

    /// <summary><see cref="IntValue"/> divided by 100.</summary>
    public float FloatValue { get; }

    /// <summary>True exactly when <see cref="IntValue"/> is 1.</summary>
    public bool BoolValue { get; }

    /// <summary>The text as a decimal integer; 0 when it is none.</summary>
    public int IntValue { get; }
}
