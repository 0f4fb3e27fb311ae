namespace Application.Configs;

/// <summary>The playing bot's handler; empty, and nothing uses it yet.</summary>
public sealed class CAiBotHandler
{
}
