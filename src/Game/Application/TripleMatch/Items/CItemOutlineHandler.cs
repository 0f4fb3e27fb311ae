using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.TripleMatch.Items;

/// <summary>Draws the item's outline exactly while at least one lock object asks for it.</summary>
public sealed class CItemOutlineHandler : Behaviour, IConstructable, IOnReturnToPool
{
    /// <summary>The model's renderer, whose object carries the outline.</summary>
    public MeshRenderer? _itemRenderer;

    private readonly HashSet<CLockObject> _outlineLockers = [];
    private Outline? _outline;

    /// <summary>Whether the outline is drawn.</summary>
    public bool IsOutlined => _outline is { Enabled: true };

    /// <summary>Finds the outline and switches it off.</summary>
    public void Construct()
    {
        _outline = _itemRenderer?.GetComponent<Outline>() ?? GameObject.GetComponentInChildren<Outline>(true);
        SetActiveOutlineObject(false);
    }

    /// <summary>Adds a lock that keeps the outline on.</summary>
    public void AddOutlineLocker(CLockObject locker)
    {
        _outlineLockers.Add(locker);
        RefreshLockState();
    }

    /// <summary>Removes a lock.</summary>
    public void RemoveOutlineLocker(CLockObject locker)
    {
        _outlineLockers.Remove(locker);
        RefreshLockState();
    }

    /// <summary>Switches the outline; logs an error naming the item when it has none.</summary>
    public void SetActiveOutlineObject(bool isActive)
    {
        if (_outline is null)
        {
            CEngineLog.For(GameObject.World).LogError($"The item '{GameObject.Name}' has no outline component; it is drawn without an outline.");
            return;
        }

        _outline.Enabled = isActive;
    }

    /// <inheritdoc />
    public void OnReturnToPool() => ResetObjects();

    /// <summary>Drops every lock; the outline goes off.</summary>
    public void ResetObjects()
    {
        _outlineLockers.Clear();
        RefreshLockState();
    }

    private void RefreshLockState() => SetActiveOutlineObject(_outlineLockers.Count > 0);
}
