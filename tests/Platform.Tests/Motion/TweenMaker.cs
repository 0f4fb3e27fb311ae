using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

/// <summary>Makes a tween in its first update and records its x in late update.</summary>
internal sealed class TweenMaker : Behaviour
{
    public Action? Make { get; set; }

    public float SeenInLateUpdate { get; private set; }

    protected override void Update()
    {
        Make?.Invoke();
        Make = null;
    }

    protected override void LateUpdate() => SeenInLateUpdate = Transform.LocalPosition.X;
}
