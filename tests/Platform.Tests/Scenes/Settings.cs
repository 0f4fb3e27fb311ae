using Selk.Platform.Assets;

namespace Platform.Tests.Scenes;

/// <summary>A settings asset with a value and a list.</summary>
internal sealed class Settings : SettingsAsset
{
    public int Version;
    public List<string> Names = [];
}
