using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Application.GameModes.GoodsSort;

/// <summary>The wand's flashes, after-flashes and lines, each kept in a pool for the whole level and reused by every use.</summary>
public sealed class CMagicWandParticleProvider : Behaviour
{
    /// <summary>Scene setting: the flash shown on an item while its line is shown.</summary>
    public GameObject? _flashTemplate;

    /// <summary>Scene setting: the flash shown on an item once the lines are gone.</summary>
    public GameObject? _flashAfterTemplate;

    /// <summary>Scene setting: one line, a two-point line whose gradient's last alpha key fades.</summary>
    public LineRenderer? _lineTemplate;

    private readonly Stack<GameObject> _flashParticlePool = new();
    private readonly Stack<GameObject> _flashAfterParticlePool = new();
    private readonly Stack<LineRenderer> _lineRendererPool = new();
    private readonly List<GameObject> _spawnedFlashParticles = [];
    private readonly List<GameObject> _spawnedFlashAfterParticles = [];
    private readonly List<LineRenderer> _spawnedLineRenderers = [];

    /// <summary>The objects put away and waiting for reuse: flashes, after-flashes, lines.</summary>
    public (int Flashes, int AfterFlashes, int Lines) Pooled => (_flashParticlePool.Count, _flashAfterParticlePool.Count, _lineRendererPool.Count);

    /// <summary>The objects shown since the last clean-up: flashes, after-flashes, lines.</summary>
    public (int Flashes, int AfterFlashes, int Lines) Shown => (_spawnedFlashParticles.Count, _spawnedFlashAfterParticles.Count, _spawnedLineRenderers.Count);

    /// <summary>A flash shown at <paramref name="position"/>.</summary>
    public GameObject GetItemFlashParticle(Vector3 position) =>
        Take(_flashParticlePool, _spawnedFlashParticles, Require(_flashTemplate, nameof(_flashTemplate)), position);

    /// <summary>An after-flash shown at <paramref name="position"/>.</summary>
    public GameObject GetItemAfterFlashParticle(Vector3 position) =>
        Take(_flashAfterParticlePool, _spawnedFlashAfterParticles, Require(_flashAfterTemplate, nameof(_flashAfterTemplate)), position);

    /// <summary>A line shown from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public LineRenderer GetItemLineRenderer(Vector3 start, Vector3 end)
    {
        var line = Take(_lineRendererPool, _spawnedLineRenderers, Require(_lineTemplate, nameof(_lineTemplate)).GameObject, start, static o => o.GetComponent<LineRenderer>()!, static l => l.GameObject);
        line.SetPosition(0, start);
        line.SetPosition(1, end);
        return line;
    }

    /// <summary>Puts every shown flash away.</summary>
    public void CleanUpFlashParticles() => PutAway(_spawnedFlashParticles, _flashParticlePool, static o => o);

    /// <summary>Puts every shown line away.</summary>
    public void CleanupLineRenderersParticles() => PutAway(_spawnedLineRenderers, _lineRendererPool, static l => l.GameObject);

    /// <summary>Puts every shown after-flash away after <paramref name="delay"/> seconds; a fired token ends the wait and leaves them.</summary>
    public async Task CleanupFlashAfterParticles(float delay, CancellationToken ct)
    {
        await GameObject.World.Loop.Tasks.DelaySeconds(delay, false, FrameTiming.Update, ct);
        PutAway(_spawnedFlashAfterParticles, _flashAfterParticlePool, static o => o);
    }

    private GameObject Take(Stack<GameObject> pool, List<GameObject> spawned, GameObject template, Vector3 position) =>
        Take(pool, spawned, template, position, static o => o, static o => o);

    private T Take<T>(Stack<T> pool, List<T> spawned, GameObject template, Vector3 position, Func<GameObject, T> part, Func<T, GameObject> obj)
    {
        if (pool.TryPop(out var taken))
        {
            obj(taken).Transform.Position = position;
            obj(taken).SetActive(true);
        }
        else
        {
            var made = EngineObject.Instantiate(template, position, Quaternion.Identity, Transform);
            made.SetActive(true);
            taken = part(made);
        }

        spawned.Add(taken);
        return taken;
    }

    private static void PutAway<T>(List<T> spawned, Stack<T> pool, Func<T, GameObject> obj)
    {
        foreach (var item in spawned)
        {
            obj(item).SetActive(false);
            pool.Push(item);
        }

        spawned.Clear();
    }

    private T Require<T>(T? template, string name)
        where T : class =>
        template ?? throw new InvalidOperationException($"'{Name}' has no {name} set");
}
