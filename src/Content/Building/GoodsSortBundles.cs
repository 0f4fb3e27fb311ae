using System.Numerics;
using Selk.Content.Items;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using ServerData.Bundles;
using ServerData.Items;

namespace Selk.Content.Building;

/// <summary>
/// Goods sort: the item looks (one remote bundle), the specials' templates (the shipped bundle) and the shelves of
/// the goods-sort scene's bundle. A shelf is three slots wide and holds its items in layers, front to back.
/// </summary>
public static class GoodsSortBundles
{
    /// <summary>Slots across one shelf.</summary>
    public const int SlotsPerShelf = 3;

    /// <summary>Layers of items behind each other on one shelf.</summary>
    public const int Layers = 3;

    /// <summary>The shelf kinds, each with a template.</summary>
    public static readonly IReadOnlyList<string> ShelfKinds = ["Common", "Generator", "Moving", "Dropping"];

    /// <summary>The looks, by id.</summary>
    public static IReadOnlyList<EGoodsSortItemVisualId> Looks { get; } =
        [.. Enum.GetValues<EGoodsSortItemVisualId>().Where(v => v != EGoodsSortItemVisualId.None).Order()];

    /// <summary>The special items, by id.</summary>
    public static IReadOnlyList<EGoodsSortItemId> Specials { get; } = [.. Enum.GetValues<EGoodsSortItemId>().Where(v => (int)v >= 100000).Order()];

    /// <summary>The item name of a special: its template is "Items/" and this, its sprite in the shared bundle has this name.</summary>
    public static string SpecialName(EGoodsSortItemId item) => $"GoodsSortSpecial{item}";

    /// <summary>The template path of a shelf kind.</summary>
    public static string ShelfPath(string kind) => $"GoodsSort/Shelves/{kind}";

    /// <summary>The remote bundle of every look.</summary>
    public static ContentBundle BuildLooks()
    {
        var writer = new BundleWriter(nameof(EBundleId.GoodsSortItemsRemote), (int)EBundleId.GoodsSortItemsRemote);
        foreach (var look in Looks)
        {
            ItemAssets.Add(writer, look.ToString(), (int)look, BuilderIds.GoodsSortItem);
        }

        return new ContentBundle(EBundleId.GoodsSortItemsRemote, writer.Name, EBundleType.Remote, writer.Build()) { Flags = EAssetBundleFlag.GoodsSortItem };
    }

    /// <summary>The shipped bundle of the specials' templates; their sprites are in the shared bundle.</summary>
    public static ContentBundle BuildSpecials()
    {
        var writer = new BundleWriter(nameof(EBundleId.GoodsSortItemsLocal), (int)EBundleId.GoodsSortItemsLocal);
        foreach (var item in Specials)
        {
            ItemAssets.Add(writer, SpecialName(item), (int)item, BuilderIds.GoodsSortSpecialItem, new Dictionary<string, string>
            {
                ["SpriteBundle"] = nameof(EBundleId.Core),
                ["Sprite"] = SpecialName(item),
            });
        }

        return new ContentBundle(EBundleId.GoodsSortItemsLocal, writer.Name, EBundleType.Local, writer.Build()) { Flags = EAssetBundleFlag.GoodsSortItem };
    }

    /// <summary>The goods-sort scene's bundle with its shelves.</summary>
    public static ContentBundle BuildScene()
    {
        var writer = new BundleWriter(nameof(EBundleId.Tovarn), (int)EBundleId.Tovarn).AddScene("GoodsSort");
        foreach (var kind in ShelfKinds)
        {
            var path = ShelfPath(kind);
            writer.AddMesh($"{path}/Mesh", ShelfMesh(kind))
                .AddMaterial($"{path}/Material", new MaterialDefinition(ItemAssets.Shader) { Colors = new Dictionary<string, Color> { ["_Color"] = Color.White } })
                .AddTemplate(path, new TemplateDefinition(BuilderIds.GoodsSortShelf)
                {
                    Strings = new Dictionary<string, string> { ["Kind"] = kind },
                    Numbers = new Dictionary<string, double> { ["Slots"] = SlotsPerShelf, ["Layers"] = Layers, ["SlotWidth"] = 1, ["LayerDepth"] = 0.35 },
                    References = new Dictionary<string, string> { ["Mesh"] = $"{path}/Mesh", ["Material"] = $"{path}/Material" },
                });
        }

        return new ContentBundle(EBundleId.Tovarn, writer.Name, EBundleType.Remote, writer.Build()) { Scenes = ["GoodsSort"] };
    }

    /// <summary>A shelf three slots wide: a board, two sides, a back with a step per layer; the generator has marks on its front.</summary>
    public static MeshArrays ShelfMesh(string kind)
    {
        var wood = kind switch
        {
            "Generator" => new Color32(96, 128, 196),
            "Moving" => new Color32(120, 170, 110),
            "Dropping" => new Color32(200, 140, 90),
            _ => new Color32(170, 120, 76),
        };
        var m = new ModelBuilder();
        var width = SlotsPerShelf + 0.2f;
        m.Box(new Vector3(0, -0.05f, 0), new Vector3(width, 0.1f, Layers * 0.35f), wood);
        m.Box(new Vector3(-width / 2, 0.45f, 0), new Vector3(0.1f, 1f, Layers * 0.35f), ItemPatterns.Mix(wood, new Color32(0, 0, 0), 0.2f));
        m.Box(new Vector3(width / 2, 0.45f, 0), new Vector3(0.1f, 1f, Layers * 0.35f), ItemPatterns.Mix(wood, new Color32(0, 0, 0), 0.2f));
        for (var layer = 0; layer < Layers; layer++)
        {
            // Each layer behind the front stands a little higher so its items show above the ones before.
            m.Box(new Vector3(0, 0.02f + 0.04f * layer, -layer * 0.35f), new Vector3(width - 0.2f, 0.04f, 0.3f), ItemPatterns.Mix(wood, new Color32(255, 255, 255), 0.1f * layer));
        }

        if (kind == "Generator")
        {
            for (var slot = 0; slot < SlotsPerShelf; slot++)
            {
                m.Cylinder(new Vector3(slot - 1, 0.02f, Layers * 0.175f + 0.01f), 0.12f, 0.12f, 0.06f, new Color32(250, 220, 60), 12);
            }
        }

        return m.Build(normalise: false);
    }
}
