using Selk.Platform.Objects;

namespace Application.Objects;

/// <summary>The game's named render layers, looked up by name once; an unknown name gives −1.</summary>
public static class CObjectLayer
{
    public static readonly int Default = Layers.NameToLayer("Default");

    public static readonly int SelectableItem = Layers.NameToLayer("SelectableItem");

    public static readonly int Environment = Layers.NameToLayer("Environment");

    public static readonly int PlanarReflections = Layers.NameToLayer("PlanarReflections");

    public static readonly int PlanarShadows = Layers.NameToLayer("PlanarShadows");

    public static readonly int WorldSpaceUi = Layers.NameToLayer("WorldSpaceUi");

    /// <summary>The engine's name of a layer; empty for a layer it does not know.</summary>
    public static string GetLayerName(int layer) => Layers.LayerToName(layer);
}
