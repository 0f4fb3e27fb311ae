using Selk.Platform.Objects;

namespace ZelkorEngine.Tests.Pools;

/// <summary>A root part that keeps the pool's give-back action, as a finished particle does.</summary>
public sealed class SelfReleasingPart : Behaviour, IOnPoolInit
{
    public Action<GameObject>? Release;

    public int Inits;

    public void OnPoolInit(Action<GameObject> returnToPoolAction)
    {
        Release = returnToPoolAction;
        Inits++;
    }

    public void Finish() => Release!(GameObject);
}
