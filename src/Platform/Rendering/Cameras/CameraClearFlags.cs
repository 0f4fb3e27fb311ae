namespace Selk.Platform.Rendering;

/// <summary>What a camera clears before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>The sky; drawn as the background colour.</summary>
    Skybox = 1,

    /// <summary>The background colour.</summary>
    SolidColor = 2,

    /// <summary>Only depth: the camera draws over what earlier cameras drew.</summary>
    Depth = 3,

    /// <summary>Nothing.</summary>
    Nothing = 4,
}
