using Application.GameModeData;
using ServerData.Bundles;
using ZelkorEngine;

namespace Application.BaseConfigs;

/// <summary>One scene the scene manager loads: its bundles, tags, path and the settings it applies when active.</summary>
public sealed class CSceneConfig : CResourceConfigBase<ESceneId>
{
    /// <summary>The scene.</summary>
    public ESceneId _id;

    /// <summary>The bundles the scene needs.</summary>
    public EBundleId[] _bundleIds = [];

    /// <summary>How the scene manager treats the scene.</summary>
    public ESceneTag _tags;

    /// <summary>The scene's path; its last segment is the scene's name.</summary>
    public string _scenePath = string.Empty;

    /// <summary>Whether the scene becomes the active scene once loaded or re-activated.</summary>
    public bool _setSceneAsActiveSceneAfterActivation;

    /// <summary>The shadow settings the scene applies.</summary>
    public CQualitySettingsOverride _qualitySettingsOverride = new();

    /// <inheritdoc />
    public override ESceneId Id => _id;

    /// <summary>The bundles the scene needs.</summary>
    public IReadOnlyList<EBundleId> BundleIds => _bundleIds;

    /// <summary>How the scene manager treats the scene.</summary>
    public ESceneTag Tags => _tags;

    /// <summary>The scene's path.</summary>
    public string ScenePath => _scenePath;

    /// <summary>The scene's name: the last segment of its path.</summary>
    public string SceneName => _scenePath[(_scenePath.LastIndexOf('/') + 1)..];

    /// <summary>Whether the scene becomes the active scene once loaded or re-activated.</summary>
    public bool SetSceneAsActiveSceneAfterActivation => _setSceneAsActiveSceneAfterActivation;

    /// <summary>The shadow settings the scene applies.</summary>
    public CQualitySettingsOverride QualitySettingsOverride => _qualitySettingsOverride;
}
