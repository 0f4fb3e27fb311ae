using Selk.Platform.Assets;

namespace Application.Configs;

/// <summary>The settings of how a bot makes triples; empty, and nothing uses it yet.</summary>
public sealed class CBotTripleCreationStat : SettingsAsset
{
}
