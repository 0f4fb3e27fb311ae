using System.Numerics;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// The game's UI event system: the toolkit's event system that also holds the set of input locks (by identity).
/// Only the locks on the highest held layer decide which UI hits survive and whether the back key works. It sets
/// the drag threshold from the screen width. One for the whole run; main thread only.
/// </summary>
public class CEventSystem : EventSystem, IConstructable
{
    /// <summary>Width of the reference layout the drag threshold is scaled from.</summary>
    private const float ReferenceWidth = 1890f;

    /// <summary>Drag threshold on a screen of the reference width, in pixels.</summary>
    private const float ReferenceDragThreshold = 40f;

    private readonly List<RaycastResult> _raycastResults = [];
    private readonly HashSet<IInputLock> _lockObjects = new(ReferenceEqualityComparer.Instance);
    private int? _currentHighestLockLayer;
    private PointerEventData? _probe;

    /// <summary>The highest layer among the held locks; null while none is held.</summary>
    public int? CurrentHighestLockLayer => _currentHighestLockLayer;

    /// <summary>Sets the drag threshold for the current screen.</summary>
    public void Construct() => SetDragThreshold();

    /// <summary>The drag threshold: the screen width times 40 over 1890, in single precision, truncated.</summary>
    public void SetDragThreshold() => PixelDragThreshold = DragThresholdFor(UiSystem.For(GameObject.World).ScreenSize.X);

    /// <summary>The drag threshold of a screen <paramref name="screenWidth"/> pixels wide.</summary>
    public static int DragThresholdFor(float screenWidth) => (int)(screenWidth * ReferenceDragThreshold / ReferenceWidth);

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

    /// <summary>Removes, from the last hit to the first, every hit the locks of the highest layer do not allow.</summary>
    public void FilterRaycasts(PointerEventData eventData, List<RaycastResult> hits)
    {
        ArgumentNullException.ThrowIfNull(hits);
        if (_currentHighestLockLayer is null)
            return;

        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].GameObject is not { } hit || !IsAllowed(hit.Transform))
                hits.RemoveAt(i);
        }
    }

    /// <summary>Removes, while a layer is held, every hit whose object is not allowed by a lock of the highest layer.</summary>
    public void FilterRaycasts(List<Transform> hits)
    {
        ArgumentNullException.ThrowIfNull(hits);
        if (_currentHighestLockLayer is null)
            return;

        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (!IsAllowed(hits[i]))
                hits.RemoveAt(i);
        }
    }

    /// <summary>True when a UI raycast at <paramref name="screenPosition"/> hits something the locks allow.</summary>
    public bool IsPointerOverUi(Vector2 screenPosition)
    {
        var probe = _probe ??= new PointerEventData(this);
        probe.Position = screenPosition;
        RaycastAll(probe, _raycastResults);
        var count = _raycastResults.Count;
        _raycastResults.Clear();
        return count > 0;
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
