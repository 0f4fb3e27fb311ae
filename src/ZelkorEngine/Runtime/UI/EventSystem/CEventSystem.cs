using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// The game's UI event system as far as input locks go: it holds the set of locks (by identity) and answers
/// from the locks on the highest held layer alone whether a UI hit survives and whether the back key works.
/// Main thread only.
/// </summary>
public class CEventSystem
{
    private readonly HashSet<IInputLock> _lockObjects = new(ReferenceEqualityComparer.Instance);
    private int? _currentHighestLockLayer;

    /// <summary>The highest layer among the held locks; null while none is held.</summary>
    public int? CurrentHighestLockLayer => _currentHighestLockLayer;

    /// <summary>Holds <paramref name="inputLock"/>; holding it again changes nothing.</summary>
    public void AddInputLocker(IInputLock inputLock)
    {
        _lockObjects.Add(inputLock);
        RecalculateHighestLayer();
    }

    /// <summary>Releases <paramref name="inputLock"/>; a lock that is not held changes nothing.</summary>
    public void RemoveInputLocker(IInputLock inputLock)
    {
        _lockObjects.Remove(inputLock);
        RecalculateHighestLayer();
    }

    /// <summary>True while any lock of any layer is held.</summary>
    public bool IsInputLocked() => _lockObjects.Count > 0;

    /// <summary>True while some lock on the highest held layer blocks the back key.</summary>
    public bool IsBackButtonBlocked()
    {
        if (_currentHighestLockLayer is not { } top)
            return false;

        foreach (var held in _lockObjects)
        {
            if (held.Layer == top && held.BlockBackButton)
                return true;
        }

        return false;
    }

    /// <summary>Drops every lock at once (the game reset).</summary>
    public void ClearAll()
    {
        _lockObjects.Clear();
        _currentHighestLockLayer = null;
    }

    /// <summary>Removes, while a layer is held, every hit whose object is not allowed by a lock of the highest layer.</summary>
    public void FilterRaycasts(List<Transform> hits) => FilterRaycasts(hits, static hit => hit);

    /// <summary>The same for hits of any kind, given the transform each hit names.</summary>
    public void FilterRaycasts<THit>(List<THit> hits, Func<THit, Transform> transformOf)
    {
        if (_currentHighestLockLayer is null)
            return;

        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (!IsAllowed(transformOf(hits[i])))
                hits.RemoveAt(i);
        }
    }

    /// <summary>True when <paramref name="target"/> is, or lies under, an allowed object of a highest-layer lock; always true with no lock held.</summary>
    private bool IsAllowed(Transform target)
    {
        if (_currentHighestLockLayer is not { } top)
            return true;

        foreach (var held in _lockObjects)
        {
            if (held.Layer != top)
                continue;

            var allowed = held.AllowedObjects;
            for (var i = 0; i < allowed.Count; i++)
            {
                if (IsSelfOrDescendant(target, allowed[i]))
                    return true;
            }
        }

        return false;
    }

    private static bool IsSelfOrDescendant(Transform target, Transform ancestor)
    {
        for (Transform? current = target; current is not null; current = current.Parent)
        {
            if (ReferenceEquals(current, ancestor))
                return true;
        }

        return false;
    }

    private void RecalculateHighestLayer()
    {
        int? highest = null;
        foreach (var held in _lockObjects)
        {
            if (highest is null || held.Layer > highest)
                highest = held.Layer;
        }

        _currentHighestLockLayer = highest;
    }
}
