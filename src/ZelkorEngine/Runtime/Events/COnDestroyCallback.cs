using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Runs the actions given to it when its scene object is destroyed.</summary>
public sealed class COnDestroyCallback : Behaviour
{
    private readonly List<Action?> _actionsOnDestroy = [];

    /// <summary>Adds an action to run at destruction.</summary>
    public void AddActionOnDestroy(Action action) => _actionsOnDestroy.Add(action);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        for (var i = 0; i < _actionsOnDestroy.Count; i++)
        {
            _actionsOnDestroy[i]?.Invoke();
        }

        _actionsOnDestroy.Clear();
    }
}
