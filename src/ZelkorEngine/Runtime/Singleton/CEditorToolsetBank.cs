using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>A named bank of settings assets for the authoring tools; the game does not read it.</summary>
public sealed class CEditorToolsetBank : SettingsAsset
{
    /// <summary>The bank's name.</summary>
    public string _bankName = string.Empty;

    /// <summary>The assets.</summary>
    public SettingsAsset[] _items = [];

    /// <summary>The bank's name.</summary>
    public string BankName => _bankName;

    /// <summary>The assets.</summary>
    public SettingsAsset[] Items => _items;
}
