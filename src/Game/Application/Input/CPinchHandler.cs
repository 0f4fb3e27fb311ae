using System.Numerics;
using Selk.Platform.UI;

namespace Application.Input;

/// <summary>Measures how the distance between the two earliest pointers changes from one drag callback to the next.</summary>
public sealed class CPinchHandler
{
    private readonly CTouchesDb _touchesDb;
    private PointerEventData? _previousTouchA;
    private PointerEventData? _previousTouchB;
    private Vector2 _previousTouchAPos;
    private Vector2 _previousTouchBPos;
    private PointerEventData? _newTouchA;
    private PointerEventData? _newTouchB;

    /// <summary>Follows <paramref name="touchesDb"/>; any change in its count starts the measure again.</summary>
    public CPinchHandler(CTouchesDb touchesDb)
    {
        _touchesDb = touchesDb;
        _touchesDb.OnPointersCountChanged.Subscribe(Reset);
    }

    /// <summary>
    /// The change of distance in pixels since the previous call: positive while the fingers move apart. The first
    /// call after the pair changed returns 0. Needs at least two pointers down.
    /// </summary>
    public float RefreshAndGetPinch()
    {
        (_newTouchA, _newTouchB) = _touchesDb.GetFirstTwoPointers();
        if (_previousTouchA is null || _previousTouchB is null
            || _previousTouchA.PointerId != _newTouchA.PointerId || _newTouchB.PointerId != _previousTouchB.PointerId)
        {
            TakeSnapshots();
        }

        var oldDistance = Vector2.Distance(_previousTouchAPos, _previousTouchBPos);
        TakeSnapshots();
        var newDistance = Vector2.Distance(_previousTouchA!.Position, _previousTouchB!.Position);
        return newDistance - oldDistance;
    }

    /// <summary>Forgets the pointer records; the position snapshots stay.</summary>
    public void Reset()
    {
        _previousTouchA = null;
        _previousTouchB = null;
        _newTouchA = null;
        _newTouchB = null;
    }

    private void TakeSnapshots()
    {
        _previousTouchA = _newTouchA;
        _previousTouchB = _newTouchB;
        _previousTouchAPos = _previousTouchA!.Position;
        _previousTouchBPos = _previousTouchB!.Position;
    }
}
