namespace Application.BaseConfigs;

/// <summary>How the scene manager treats a scene.</summary>
[Flags]
public enum ESceneTag
{
    None = 0,
    CoreGame = 1,

    /// <summary>When the scene is not needed its root objects are deactivated instead of unloading it.</summary>
    DisableInsteadOfUnload = 2,

    /// <summary>Never unloaded or deactivated when unused scenes are swept.</summary>
    DontUnload = 4,
    GameMode = 8,

    /// <summary>The scene brings its own camera.</summary>
    HaveOwnCamera = 16,
}
