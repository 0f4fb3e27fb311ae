namespace ServiceEngine.Firebase;

/// <summary>The platform's check-and-fix of the dependencies its services need on this machine.</summary>
public interface IFirebaseDependencyChecker
{
    /// <summary>Checks (and where it can, fixes) the dependencies; the status found.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}
