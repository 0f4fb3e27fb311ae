namespace Selk.Platform.Objects;

/// <summary>The lifecycle hooks of a behaviour.</summary>
internal enum Hook
{
    Awake,
    OnEnable,
    Start,
    Update,
    LateUpdate,
    OnDisable,
    OnDestroy,
    OnApplicationFocus,
    OnApplicationPause,
    OnApplicationQuit,
}
