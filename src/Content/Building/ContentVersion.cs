namespace Selk.Content.Building;

/// <summary>The version of the generated content and the application version whose folder the remote bundles go in.</summary>
public static class ContentVersion
{
    /// <summary>Raised whenever a generator's output changes; an output folder built at this version is kept as it is.</summary>
    public const string Current = "3";

    /// <summary>The application version of the remote folder (base/version/Android/name).</summary>
    public const string ApplicationVersion = "1.0.0";
}
