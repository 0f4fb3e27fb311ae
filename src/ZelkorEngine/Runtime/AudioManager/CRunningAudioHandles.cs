namespace ZelkorEngine;

/// <summary>The handles with sounds running; a few of them per frame release their finished sounds.</summary>
public sealed class CRunningAudioHandles
{
    /// <summary>How many handles are examined per frame.</summary>
    public const int HandlesToUpdatePerFrame = 5;

    private readonly HashSet<CAudioHandle> _handlesSet = [];
    private readonly List<CAudioHandle> _handlesLists = [];
    private int _currentUpdateIndex;

    /// <summary>How many handles are running.</summary>
    public int Count => _handlesLists.Count;

    /// <summary>True when <paramref name="handle"/> is running.</summary>
    public bool Contains(CAudioHandle handle) => _handlesSet.Contains(handle);

    /// <summary>Adds a handle once, at the end of the turn order.</summary>
    public void Add(CAudioHandle handle)
    {
        if (_handlesSet.Add(handle))
        {
            _handlesLists.Add(handle);
        }
    }

    /// <summary>Removes a handle.</summary>
    public void Remove(CAudioHandle handle)
    {
        if (_handlesSet.Remove(handle))
        {
            _handlesLists.Remove(handle);
        }
    }

    /// <summary>Updates up to <see cref="HandlesToUpdatePerFrame"/> handles from where the last frame stopped; never wraps within a frame.</summary>
    public void Tick()
    {
        for (var updated = 0; updated < HandlesToUpdatePerFrame && _currentUpdateIndex < _handlesLists.Count; updated++)
        {
            var handle = _handlesLists[_currentUpdateIndex];
            handle.LoadBalancedUpdate();

            // A handle that released its last sound left the list, so the next one moved into its place.
            if (_currentUpdateIndex < _handlesLists.Count && ReferenceEquals(_handlesLists[_currentUpdateIndex], handle))
            {
                _currentUpdateIndex++;
            }
        }

        if (_currentUpdateIndex >= _handlesLists.Count)
        {
            _currentUpdateIndex = 0;
        }
    }
}
