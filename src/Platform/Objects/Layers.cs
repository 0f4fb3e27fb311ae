namespace Selk.Platform.Objects;

/// <summary>
/// The 32 object layers and their names. Named layers: "Default" 0, "SelectableItem" 6, "Environment" 7,
/// "PlanarReflections" 8, "PlanarShadows" 9 and "WorldSpaceUi" 10; every other layer has no name.
/// </summary>
public static class Layers
{
    /// <summary>Number of layers.</summary>
    public const int Count = 32;

    /// <summary>The layer objects start on.</summary>
    public const int Default = 0;

    /// <summary>Items the player can pick on a board.</summary>
    public const int SelectableItem = 6;

    /// <summary>Static scenery: board walls and floors.</summary>
    public const int Environment = 7;

    /// <summary>Objects seen in planar reflections.</summary>
    public const int PlanarReflections = 8;

    /// <summary>Objects that cast planar shadows.</summary>
    public const int PlanarShadows = 9;

    /// <summary>Canvases placed in the world.</summary>
    public const int WorldSpaceUi = 10;

    /// <summary>A mask of every layer.</summary>
    public const int AllLayers = ~0;

    private static readonly string[] Names = CreateNames();

    /// <summary>The number of the layer called <paramref name="name"/>, or −1 when no layer has that name.</summary>
    public static int NameToLayer(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return -1;
        }

        for (var i = 0; i < Names.Length; i++)
        {
            if (string.Equals(Names[i], name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The name of layer <paramref name="layer"/>; empty for an unnamed layer or a number outside 0 to 31.</summary>
    public static string LayerToName(int layer) => (uint)layer < Count ? Names[layer] : string.Empty;

    /// <summary>A mask with the bit of every named layer set; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        ArgumentNullException.ThrowIfNull(layerNames);
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    private static string[] CreateNames()
    {
        var names = new string[Count];
        Array.Fill(names, string.Empty);
        names[Default] = "Default";
        names[SelectableItem] = "SelectableItem";
        names[Environment] = "Environment";
        names[PlanarReflections] = "PlanarReflections";
        names[PlanarShadows] = "PlanarShadows";
        names[WorldSpaceUi] = "WorldSpaceUi";
        return names;
    }
}
