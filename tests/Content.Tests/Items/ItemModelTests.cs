/*
 * Builds item models from parsed names and checks their geometry, convex hull and icon. The first
 * test takes one name per archetype from TripleMatchNames, while the others use hand-made points
 * or fixed names. Outside is the shared measure: it turns a hull's triangles into planes and tells
 * how far a point lies beyond the worst of them.
 */
using System.Numerics;
using Selk.Content.Drawing;
using Selk.Content.Items;
using Selk.Content.Naming;
using Selk.Platform.Images;

namespace Selk.Content.Tests.Items;

public sealed class ItemModelTests
{
    public static TheoryData<EItemArchetype> Archetypes => [.. Enum.GetValues<EItemArchetype>()];

    [Theory]
    [MemberData(nameof(Archetypes))]
    public void Every_archetype_builds_a_unit_model_inside_its_hull_with_a_filled_icon(EItemArchetype archetype)
    {
        var name = TripleMatchNames().First(n => n.Archetype == archetype);
        var model = ItemModels.Build(name);

        var min = model.Vertices.Aggregate(Vector3.Min);
        var max = model.Vertices.Aggregate(Vector3.Max);
        var size = max - min;
        // The longest side is 1 to three decimals; the other two may be shorter.
        Assert.Equal(1f, MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 3);
        Assert.Equal(model.Vertices.Length, model.Colors.Length);
        Assert.Equal(model.Vertices.Length, model.Normals.Length);

        var hull = ConvexHull.Of(model.Vertices);
        Assert.All(model.Vertices, v => Assert.True(Outside(hull.Vertices, hull.Triangles, v) < 1e-3f, $"{name.Name}: {v} lies outside the hull"));

        var icon = ImageCodec.Decode(IconRasteriser.RenderPng(model, 128));
        Assert.Equal((128, 128), (icon.Width, icon.Height));
        var opaque = Enumerable.Range(0, 128 * 128).Count(i => icon.Rgba32[i * 4 + 3] > 0);
        // Of 16384 pixels, between 819 and 14745 may be non-transparent, so both an almost empty
        // icon and one that fills its square fail.
        Assert.InRange(opaque, 128 * 128 / 20, 128 * 128 * 9 / 10);
        // Byte 3 is the alpha of the first pixel, so that corner must stay transparent.
        Assert.Equal(0, icon.Rgba32[3]);
    }

    [Fact]
    public void The_hull_of_a_cube_with_inner_points_is_its_eight_corners()
    {
        var points = new List<Vector3>();
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i are the coordinates: i = 5 gives (1, 0, 1).
            points.Add(new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1));
        }

        points.Add(new Vector3(0.5f));
        points.Add(new Vector3(0.2f, 0.7f, 0.4f));
        // Unlike the two points before it, this one lies on the face z = 1, and it must not become
        // a corner either.
        points.Add(new Vector3(0.5f, 0.5f, 1f));

        var hull = ConvexHull.Of(points);

        Assert.Equal(8, hull.Vertices.Length);
        Assert.All(points, p => Assert.True(Outside(hull.Vertices, hull.Triangles, p) < 1e-4f));
        // These four points all have z = 0, so they enclose no volume and are refused.
        Assert.Throws<ArgumentException>(() => ConvexHull.Of([Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.One with { Z = 0 }]));
    }

    [Fact]
    public void Two_colours_split_the_parts_and_a_pattern_changes_the_icon()
    {
        var model = ItemModels.Build(ItemNameParser.Parse("BaseballBatBeigeWhite"));
        Assert.Equal(2, model.Colors.Distinct().Count());

        var plain = ItemNameParser.Parse("CanvasWhite");
        var moustache = ItemNameParser.Parse("CanvasWhiteMoustache");
        var a = IconRasteriser.Render(ItemModels.Build(plain, painted: false), 64, ItemModels.Paint(plain));
        var b = IconRasteriser.Render(ItemModels.Build(moustache, painted: false), 64, ItemModels.Paint(moustache));
        Assert.NotEqual(a, b);
    }

    private static IEnumerable<ItemName> TripleMatchNames() =>
        Enum.GetNames<ServerData.Items.ETripleMatchItem>().Where(n => n != "None").Select(ItemNameParser.Parse);

    // The largest distance of a point in front of a hull face; not above zero for a point inside.
    private static float Outside(Vector3[] vertices, int[] triangles, Vector3 p)
    {
        var worst = float.MinValue;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var a = vertices[triangles[t]];
            // The normal points outwards only if the triangles are wound counter-clockwise seen
            // from outside; reversed winding would make inner points count as outside.
            var n = Vector3.Normalize(Vector3.Cross(vertices[triangles[t + 1]] - a, vertices[triangles[t + 2]] - a));
            worst = MathF.Max(worst, Vector3.Dot(n, p - a));
        }

        return worst;
    }
}
