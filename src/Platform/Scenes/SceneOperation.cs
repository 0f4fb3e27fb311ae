using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Selk.Platform.Logging;

namespace Selk.Platform.Scenes;

/// <summary>
/// A scene load or unload in progress. It completes on the main thread during the Update phase of a later
/// frame; then <see cref="Completed"/> runs, then the code awaiting it resumes.
/// </summary>
public sealed class SceneOperation : ICriticalNotifyCompletion
{
    private readonly PlatformLog _log;
    private Action<SceneOperation>? _completed;
    private Action? _continuations;

    internal SceneOperation(string sceneName, LoadSceneMode mode, bool isUnload, PlatformLog log)
    {
        SceneName = sceneName;
        Mode = mode;
        IsUnload = isUnload;
        _log = log;
    }

    /// <summary>The name of the scene loaded or unloaded.</summary>
    public string SceneName { get; }

    /// <summary>The mode of a load.</summary>
    public LoadSceneMode Mode { get; }

    /// <summary>True for an unload.</summary>
    public bool IsUnload { get; }

    /// <summary>True once finished, successfully or not.</summary>
    public bool IsDone { get; private set; }

    /// <summary>0 until finished, then 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The scene loaded or unloaded, once done; null when it failed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Why it failed, or null.</summary>
    public Exception? Error { get; private set; }

    /// <summary>True once done (awaiter form).</summary>
    public bool IsCompleted => IsDone;

    internal Scene? Target { get; set; }

    /// <summary>Raised once when done; a handler added afterwards runs at once.</summary>
    public event Action<SceneOperation> Completed
    {
        add
        {
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }

        remove => _completed -= value;
    }

    /// <summary>Lets the operation be awaited.</summary>
    public SceneOperation GetAwaiter() => this;

    /// <summary>The scene, or the failure rethrown.</summary>
    public Scene GetResult()
    {
        if (Error is not null)
        {
            ExceptionDispatchInfo.Throw(Error);
        }

        return Scene ?? throw new InvalidOperationException($"the operation on scene '{SceneName}' has not finished; await it first");
    }

    /// <inheritdoc />
    public void OnCompleted(Action continuation)
    {
        if (IsDone)
        {
            continuation();
        }
        else
        {
            _continuations += continuation;
        }
    }

    /// <inheritdoc />
    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);

    internal void Finish(Scene? scene, Exception? error)
    {
        Scene = scene;
        Error = error;
        IsDone = true;
        var completed = _completed;
        var continuations = _continuations;
        _completed = null;
        _continuations = null;
        if (completed is not null)
        {
            foreach (var handler in completed.GetInvocationList())
            {
                try
                {
                    ((Action<SceneOperation>)handler)(this);
                }
                catch (Exception e)
                {
                    _log.Exception(e, $"completion handler of scene '{SceneName}' failed");
                }
            }
        }

        if (continuations is not null)
        {
            foreach (var continuation in continuations.GetInvocationList())
            {
                try
                {
                    ((Action)continuation)();
                }
                catch (Exception e)
                {
                    _log.Exception(e, $"code awaiting scene '{SceneName}' failed");
                }
            }
        }
    }
}
