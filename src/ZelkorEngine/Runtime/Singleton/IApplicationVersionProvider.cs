namespace ZelkorEngine;

/// <summary>Tells the application's version.</summary>
public interface IApplicationVersionProvider
{
    /// <summary>The version text.</summary>
    string GetVersion();
}
