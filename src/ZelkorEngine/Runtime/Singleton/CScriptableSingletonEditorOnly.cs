using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>The base of settings used only by the authoring tools.</summary>
public abstract class CScriptableSingletonEditorOnly<T> : SettingsAsset
    where T : CScriptableSingletonEditorOnly<T>
{
}
