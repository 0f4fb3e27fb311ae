namespace Application.Configs;

/// <summary>The writer of the playing bot's records; empty, and nothing uses it yet.</summary>
public sealed class CAiBotFileWriter
{
}
