namespace ServiceEngine.Analytics;

/// <summary>One parameter as the analytics service takes it: a name with a text, a 64-bit integer or a double.</summary>
public readonly record struct SAnalyticsParameter(string Name, EAnalyticsParameterKind Kind, string Text, long Integer, double Double)
{
    public static SAnalyticsParameter OfText(string name, string text) => new(name, EAnalyticsParameterKind.Text, text, 0, 0);

    public static SAnalyticsParameter OfInteger(string name, long value) => new(name, EAnalyticsParameterKind.Integer, string.Empty, value, 0);

    public static SAnalyticsParameter OfDouble(string name, double value) => new(name, EAnalyticsParameterKind.Double, string.Empty, 0, value);
}
