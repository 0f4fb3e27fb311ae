using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Hands the menu above it every active part of its own object and its descendants; for parts that arrive after the menu was constructed.</summary>
public class CMenuPartsCollector : Behaviour, IInitializable
{
    private readonly List<IMenuPart> _parts = [];

    /// <summary>Finds the nearest menu on this object or its active ancestors and adds the parts to it.</summary>
    public void Initialize()
    {
        if (GetComponentInParent<IMenu>() is not { } menu)
            return;

        GetComponentsInChildren(false, _parts);
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            if (_parts[i] is Behaviour { Enabled: false })
                _parts.RemoveAt(i);
        }

        menu.AddSubmenuParts(_parts);
        _parts.Clear();
    }
}
