using Selk.Platform.Objects;

namespace Selk.Platform.Scenes;

/// <summary>A loaded scene: a name and its root objects in root order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> Roots = [];

    internal Scene(string name, bool isPersistent)
    {
        Name = name;
        IsPersistent = isPersistent;
    }

    /// <summary>The name it was loaded by.</summary>
    public string Name { get; }

    /// <summary>True for the scene whose objects are kept across loads.</summary>
    public bool IsPersistent { get; }

    /// <summary>True from the end of its build until it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Number of root objects, those waiting for their deferred destroy included.</summary>
    public int RootCount => Roots.Count;

    /// <summary>True once the scene's objects run their hooks (after the build; never for the template store).</summary>
    internal bool IsLive { get; set; }

    /// <summary>The root objects in root order.</summary>
    public GameObject[] GetRootGameObjects() => [.. Roots];

    /// <summary>Clears <paramref name="results"/> and fills it with the root objects in root order.</summary>
    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        results.AddRange(Roots);
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
