namespace ServiceEngine.Analytics;

/// <summary>The three kinds of value an analytics parameter carries.</summary>
public enum EAnalyticsParameterKind
{
    Text = 0,
    Integer = 1,
    Double = 2,
}
