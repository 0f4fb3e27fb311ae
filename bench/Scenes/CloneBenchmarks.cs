/*
 * Measures cloning an object tree whose components refer to each other, to their rows and to an
 * object outside the tree. Setup registers a factory for the tree and loads the template once;
 * each invocation then clones it, marks the clone for destruction and steps a frame, which also
 * runs the clone's hooks.
 */
using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Selk.Bench.Scenes;

/// <summary>Cloning a 100-object template (ten rows of ten) and the per-frame hook pass over the clones.</summary>
[MemoryDiagnoser]
public class CloneBenchmarks
{
    private TestFramePump _pump = null!;
    private World _world = null!;
    private GameObject _template = null!;

    [GlobalSetup]
    public void Setup()
    {
        _pump = new TestFramePump();
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        // Stands outside the template's tree, so the cells carry a reference that leads out of
        // what is cloned.
        var outside = new GameObject("outside");
        _world.Resources.RegisterTemplate("Bench/Grid", () => BuildGrid(outside));
        _template = _world.Resources.LoadRequired<GameObject>("Bench/Grid");
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>Clones the template and destroys the clone at the end of a frame.</summary>
    [Benchmark]
    public GameObject InstantiateHundredObjects()
    {
        var clone = EngineObject.Instantiate(_template);
        EngineObject.Destroy(clone);
        // The step lets the requested destruction take place, so clones don't pile up from one
        // invocation to the next.
        _pump.Step();
        return clone;
    }

    private static GameObject BuildGrid(GameObject outside)
    {
        var root = new GameObject("grid");
        BenchItem? previous = null;
        for (var row = 0; row < 10; row++)
        {
            var rowObject = new GameObject($"row {row}");
            rowObject.Transform.SetParent(root.Transform, false);
            // Nine cells and the row object itself make ten, so ten rows give 100 objects below
            // the root.
            for (var column = 0; column < 9; column++)
            {
                var cell = new GameObject($"cell {row}.{column}");
                cell.Transform.SetParent(rowObject.Transform, false);
                var item = cell.AddComponent<BenchItem>();
                item.Value = column;
                item.Label = cell.Name;
                item.Anchor = rowObject.Transform;
                item.Outside = outside;
                // The chain runs on across rows: cell 1.0 points to cell 0.8. Only cell 0.0 has no
                // predecessor, so its Next is null and its Links stay empty.
                item.Next = previous;
                if (previous is not null)
                {
                    item.Links.Add(previous);
                }

                previous = item;
            }
        }

        return root;
    }
}
