namespace Selk.Platform.Scenes;

/// <summary>How a scene load treats the scenes already loaded.</summary>
public enum LoadSceneMode
{
    /// <summary>Every other scene except the persistent one is unloaded first.</summary>
    Single = 0,

    /// <summary>The scene is added to those loaded.</summary>
    Additive = 1,
}
