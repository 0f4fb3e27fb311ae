namespace Infrastructure.Loading;

/// <summary>The launcher's page of the debug console; it carries no settings.</summary>
public sealed class CLauncherOptions
{
}
