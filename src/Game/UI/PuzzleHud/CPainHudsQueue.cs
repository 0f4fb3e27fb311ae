using Selk.Platform.Maths;

namespace UI.PuzzleHud;

/// <summary>The active warnings of a tint, the most urgent first.</summary>
public abstract class CPainHudsQueue
{
    /// <summary>The blue of a freeze.</summary>
    public static readonly Color FreezeColor = new(124f / 255f, 218f / 255f, 1f, 0.8f);

    private readonly List<SPainHudToDisplay> _active = [];
    private readonly Dictionary<EPainHud, SPainHudToDisplay> _entries = new()
    {
        [EPainHud.LowTime] = new SPainHudToDisplay(EPainHud.LowTime, new Color(1f, 0.145f, 0f, 0.4f), 1, true),
        [EPainHud.Freeze] = new SPainHudToDisplay(EPainHud.Freeze, FreezeColor, 998, false),
        [EPainHud.FreezePulsing] = new SPainHudToDisplay(EPainHud.FreezePulsing, FreezeColor, 999, true),
    };

    /// <summary>The number of active warnings.</summary>
    public int Count => _active.Count;

    /// <summary>Adds the warning unless it is active.</summary>
    public void Add(EPainHud id)
    {
        if (!Contains(id) && _entries.TryGetValue(id, out var entry))
            _active.Add(entry);
    }

    /// <summary>Removes every entry of the warning.</summary>
    public void Remove(EPainHud id)
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            if (_active[i].Id == id)
                _active.RemoveAt(i);
        }
    }

    /// <summary>Whether the warning is active.</summary>
    public bool Contains(EPainHud id)
    {
        foreach (var entry in _active)
        {
            if (entry.Id == id)
                return true;
        }

        return false;
    }

    /// <summary>The warning of highest priority, or the default when none is active.</summary>
    public SPainHudToDisplay GetActive()
    {
        var best = default(SPainHudToDisplay);
        foreach (var entry in _active)
        {
            if (best.Id == EPainHud.None || entry.Priority > best.Priority)
                best = entry;
        }

        return best;
    }

    /// <summary>Removes every warning.</summary>
    public void Clear() => _active.Clear();
}
