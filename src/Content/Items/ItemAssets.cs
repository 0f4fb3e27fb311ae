using System.Numerics;
using Selk.Content.Drawing;
using Selk.Content.Naming;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;

namespace Selk.Content.Items;

/// <summary>
/// Writes one item's assets into a bundle under "Items/&lt;name&gt;": the model, its convex hull, its material, a
/// 128 x 128 icon with one sprite named after the item, and the template entry for the game's builder.
/// </summary>
public static class ItemAssets
{
    /// <summary>The icons' side in pixels.</summary>
    public const int IconSize = 128;

    /// <summary>The shader of item materials.</summary>
    public const string Shader = "Standard";

    /// <summary>The template path of an item.</summary>
    public static string TemplatePath(string name) => $"Items/{name}";

    /// <summary>The icon texture's path; its sprite has the item's name.</summary>
    public static string IconPath(string name) => $"Items/{name}/Icon";

    /// <summary>The model mesh's path.</summary>
    public static string ModelPath(string name) => $"Items/{name}/Model";

    /// <summary>Adds the assets of item <paramref name="name"/> (id <paramref name="id"/>) with a template for <paramref name="builder"/>.</summary>
    public static BundleWriter Add(BundleWriter writer, string name, int id, string builder, IReadOnlyDictionary<string, string>? strings = null)
    {
        var parsed = ItemNameParser.Parse(name);
        var model = ItemModels.Build(parsed);
        var hull = ConvexHull.Of(model.Vertices);
        var icon = IconRasteriser.RenderPng(ItemModels.Build(parsed, painted: false), IconSize, ItemModels.Paint(parsed));
        var path = TemplatePath(name);
        var colours = parsed.Colours;
        var arguments = new Dictionary<string, string>
        {
            ["Name"] = name,
            ["Archetype"] = parsed.Archetype.ToString(),
            ["Pattern"] = parsed.Pattern.ToString(),
            ["Colours"] = string.Join(",", parsed.ColourWords),
        };
        foreach (var (key, value) in strings ?? new Dictionary<string, string>())
        {
            arguments[key] = value;
        }

        writer.AddMesh(ModelPath(name), model)
            .AddMesh($"{path}/Hull", hull)
            .AddMaterial($"{path}/Material", new MaterialDefinition(Shader)
            {
                Colors = new Dictionary<string, Color> { ["_Color"] = Color.White, ["_SecondColor"] = colours[Math.Min(1, colours.Count - 1)] },
            })
            .AddTexture(IconPath(name), icon, new SpriteDefinition(name, new Rect(0, 0, IconSize, IconSize), Vector4.Zero, new Vector2(0.5f, 0.5f)))
            .AddTemplate(path, new TemplateDefinition(builder)
            {
                Strings = arguments,
                Numbers = new Dictionary<string, double> { ["Id"] = id, ["ScaleInCellsPanel"] = 1, ["ScaleInGameBoard"] = 1 },
                References = new Dictionary<string, string>
                {
                    ["Mesh"] = ModelPath(name),
                    ["Hull"] = $"{path}/Hull",
                    ["Material"] = $"{path}/Material",
                    ["Icon"] = IconPath(name),
                },
            });
        return writer;
    }
}
