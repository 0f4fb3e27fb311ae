/*
 * Assembles item meshes from simple solids placed by fixed tables of positions and sizes. The
 * public Build hashes the object name, sets up a ModelBuilder with the optional pattern, and hands
 * both to the private Build, whose switch adds the parts of one archetype. Colours are asked for
 * by part number, so the switch needs no knowledge of how many the name holds. The factors a and b
 * stretch parts, and the offsets are chosen so that touching parts still meet over the whole
 * range; keep that in mind when changing a number.
 */
using System.Numerics;
using Selk.Content.Naming;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;

namespace Selk.Content.Items;

/// <summary>
/// Builds an item's model from its parsed name: the archetype gives the parts, the named colours colour them in
/// turn (two colours split the parts between them), the pattern paints them, and the object's hash varies the
/// proportions so that two objects of one archetype differ.
/// </summary>
public static class ItemModels
{
    /// <summary>
    /// Dark and Leaf serve parts whose colour does not follow the item's name: wheels, eyes, stems
    /// and leaves.
    /// </summary>
    private static readonly Color32 Dark = new(40, 40, 44);
    private static readonly Color32 Leaf = new(58, 150, 64);

    /// <summary>The model of <paramref name="name"/>, about one unit across; <paramref name="painted"/> false leaves the pattern off the vertex colours.</summary>
    public static MeshArrays Build(ItemName name, bool painted = true)
    {
        var colours = name.Colours;
        var hash = StableHash.Of(name.ObjectName);
        // ItemAssets builds the icon's model unpainted and passes Paint to the rasteriser
        // separately, so the pattern is not laid over colours that already carry it.
        var model = new ModelBuilder { Paint = painted ? Paint(name) : null };
        // Part numbers wrap around the list: with two colours, part 2 takes colour 0 again. The
        // list must hold at least one colour, as a remainder by zero throws.
        Build(model, name.Archetype, hash, k => colours[k % colours.Count]);
        return model.Build();
    }

    /// <summary>The pattern of <paramref name="name"/> as a colouring of model-space points, or null without one.</summary>
    public static Func<Vector3, Color32, Color32>? Paint(ItemName name) =>
        name.Pattern == EItemPattern.None ? null : (p, c) => ItemPatterns.Apply(name.Pattern, c, p);

    /// <summary>
    /// Maps eight bits of the hash linearly onto low..high, both ends included. A byte of 51
    /// between 0.8 and 1.2 gives 0.8 + 0.4 * 51 / 255 = 0.88.
    /// </summary>
    private static float Vary(uint hash, int shift, float low, float high) => low + (high - low) * ((hash >> shift) & 0xFF) / 255f;

    private static void Build(ModelBuilder m, EItemArchetype archetype, uint hash, Func<int, Color32> colour)
    {
        var a = Vary(hash, 0, 0.8f, 1.2f);
        var b = Vary(hash, 8, 0.8f, 1.2f);
        switch (archetype)
        {
            case EItemArchetype.Ball:
                m.Sphere(Vector3.Zero, new Vector3(0.5f, 0.5f * a, 0.5f), colour(0), 10, 16);
                m.Torus(Vector3.Zero, 0.5f, 0.05f, colour(1));
                break;
            case EItemArchetype.Box:
                m.Box(new Vector3(0, -0.1f, 0), new Vector3(0.9f * a, 0.6f * b, 0.7f), colour(0));
                // The lid follows b so that it keeps touching the body: at b = 0.8 the body's top
                // and the lid's underside are both at 0.14, and at larger b they overlap.
                m.Box(new Vector3(0, 0.25f * b, 0), new Vector3(0.95f * a, 0.12f, 0.75f), colour(1));
                break;
            case EItemArchetype.CanOrBottle:
                // Only radii vary here. The heights stay fixed, so body, shoulder and neck meet at
                // 0.2 and 0.4 for any hash.
                m.Cylinder(new Vector3(0, -0.15f, 0), 0.3f * a, 0.3f * a, 0.7f, colour(0), 16);
                m.Cylinder(new Vector3(0, 0.3f, 0), 0.3f * a, 0.12f * b, 0.2f, colour(1), 16);
                m.Cylinder(new Vector3(0, 0.45f, 0), 0.12f * b, 0.12f * b, 0.1f, colour(2), 12);
                break;
            case EItemArchetype.Cone:
                m.Cylinder(new Vector3(0, 0.05f, 0), 0.42f * a, 0f, 0.9f * b, colour(0), 16);
                // The base's top and the cone's foot both lie at 0.05 - 0.45 * b, so they meet
                // whatever b is.
                m.Cylinder(new Vector3(0, -0.45f * b, 0), 0.5f * a, 0.5f * a, 0.1f, colour(1), 16);
                break;
            case EItemArchetype.Ring:
                m.Torus(Vector3.Zero, 0.38f, 0.12f * a, colour(0));
                m.Cylinder(Vector3.Zero, 0.12f, 0.12f, 0.12f * b, colour(1), 10);
                break;
            case EItemArchetype.Disc:
                m.Cylinder(Vector3.Zero, 0.5f, 0.5f, 0.12f * a, colour(0), 20);
                m.Cylinder(new Vector3(0, 0.07f * a, 0), 0.25f * b, 0.25f * b, 0.04f, colour(1), 16);
                break;
            case EItemArchetype.ToolWithHandle:
                // The handle takes the second colour so that the first named colour goes to the
                // head.
                m.Cylinder(new Vector3(0, -0.15f, 0), 0.06f, 0.06f, 0.7f * a, colour(1), 10);
                m.Box(new Vector3(0, 0.3f * a, 0), new Vector3(0.45f * b, 0.22f, 0.16f), colour(0));
                break;
            case EItemArchetype.Vehicle:
                m.Box(new Vector3(0, 0, 0), new Vector3(1f, 0.3f, 0.5f), colour(0));
                m.Box(new Vector3(-0.1f * a, 0.25f, 0), new Vector3(0.5f * b, 0.22f, 0.45f), colour(1));
                foreach (var x in (ReadOnlySpan<float>)[-0.32f, 0.32f])
                {
                    foreach (var z in (ReadOnlySpan<float>)[-0.26f, 0.26f])
                    {
                        // The body is 0.5 deep, so wheels centred at 0.26 stand out by 0.06 on
                        // either side.
                        m.Sphere(new Vector3(x, -0.16f, z), new Vector3(0.13f, 0.13f, 0.05f), Dark, 6, 10);
                    }
                }

                break;
            case EItemArchetype.Furniture:
                m.Box(new Vector3(0, 0, 0), new Vector3(0.8f * a, 0.1f, 0.7f), colour(0));
                m.Box(new Vector3(0, 0.3f * b, -0.3f), new Vector3(0.8f * a, 0.6f * b, 0.1f), colour(0));
                foreach (var x in (ReadOnlySpan<float>)[-0.35f, 0.35f])
                {
                    foreach (var z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
                    {
                        // Scaling x by a keeps the legs under the seat: at a = 0.8 a leg's outer
                        // side and the seat's edge are both at 0.32.
                        m.Box(new Vector3(x * a, -0.25f, z), new Vector3(0.08f, 0.45f, 0.08f), colour(1));
                    }
                }

                break;
            case EItemArchetype.Glyph:
                // A blocky symbol on a 3 x 5 grid, mirrored left to right, chosen by the hash.
                for (var row = 0; row < 5; row++)
                {
                    for (var col = 0; col < 3; col++)
                    {
                        // Each row uses two bits, one for both outer columns and one for the
                        // middle. Row 1 reads bit 2 for columns 0 and 2, and bit 3 for column 1.
                        var bit = (hash >> (row * 2 + Math.Min(col, 2 - col))) & 1;
                        // The middle cells of the top and bottom rows are filled whatever the bits
                        // say, so the symbol is never empty and keeps its full height.
                        if (bit == 1 || col == 1 && (row == 0 || row == 4))
                        {
                            m.Box(new Vector3((col - 1) * 0.2f, (2 - row) * 0.2f, 0), new Vector3(0.2f, 0.2f, 0.2f), colour(row + col));
                        }
                    }
                }

                break;
            case EItemArchetype.Plant:
                m.Cylinder(new Vector3(0, -0.2f, 0), 0.04f, 0.04f, 0.6f, Leaf, 8);
                m.Sphere(new Vector3(0.12f, -0.2f, 0), new Vector3(0.12f, 0.04f, 0.06f), Leaf, 4, 8);
                // Five to seven petals, spaced by equal angles below.
                var petals = 5 + (int)(hash % 3);
                for (var i = 0; i < petals; i++)
                {
                    var angle = 2 * MathF.PI * i / petals;
                    m.Sphere(new Vector3(MathF.Cos(angle) * 0.2f, 0.2f, MathF.Sin(angle) * 0.05f + 0.02f), new Vector3(0.12f, 0.12f * b, 0.05f), colour(0), 5, 8);
                }

                m.Sphere(new Vector3(0, 0.2f, 0.05f), new Vector3(0.09f), colour(1), 5, 8);
                break;
            case EItemArchetype.Figure:
                m.Sphere(new Vector3(0, -0.15f, 0), new Vector3(0.32f * a, 0.3f, 0.28f), colour(0), 8, 12);
                m.Sphere(new Vector3(0, 0.28f, 0.05f), new Vector3(0.2f * b), colour(1), 8, 12);
                // The eyes move forward with b as the head grows; at a fixed depth a large head
                // would swallow them.
                m.Sphere(new Vector3(-0.07f, 0.32f, 0.22f * b), new Vector3(0.035f), Dark, 4, 6);
                m.Sphere(new Vector3(0.07f, 0.32f, 0.22f * b), new Vector3(0.035f), Dark, 4, 6);
                break;
            // Archetypes without a case of their own land here, and bit 30 decides between two and
            // three parts.
            default:
                // Two or three primitives stacked, each picked by the hash.
                var parts = 2 + (int)(hash >> 30) % 2;
                var y = -0.4f;
                for (var i = 0; i < parts; i++)
                {
                    var kind = (hash >> (4 * i + 16)) % 4;
                    // The layers share a height of 0.8, so the stack runs from -0.4 to 0.4 with
                    // either count.
                    var h = 0.8f / parts;
                    var centre = new Vector3(0, y + h / 2, 0);
                    // The width is 0.3, 0.45 or 0.6.
                    var w = 0.3f + 0.15f * ((hash >> (3 * i)) % 3);
                    // Sphere takes half extents, hence h / 2, where the other solids take the full
                    // height; each kind thus fills its layer exactly and leaves no gap to the
                    // next.
                    _ = kind switch
                    {
                        0 => m.Box(centre, new Vector3(w * 2, h, w * 1.6f), colour(i)),
                        1 => m.Cylinder(centre, w, w, h, colour(i), 14),
                        2 => m.Sphere(centre, new Vector3(w, h / 2, w), colour(i), 8, 12),
                        _ => m.Cylinder(centre, w, w * 0.3f, h, colour(i), 14),
                    };
                    y += h;
                }

                break;
        }
    }
}
