/*
 * Generates every asset in code and packs them into one bundle's bytes, so the showcase needs no
 * asset files. Build collects the PNG from BadgePng, the mesh from Diamond, a material and a
 * sound, a 660 Hz sine that fades linearly to nothing over 11025 samples. The constants are the
 * names the assets are stored under, so loading code should use them too.
 */
using System.Numerics;
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using Selk.Platform.Images;
using Selk.Platform.Maths;

namespace Selk.Client.Scenes;

/// <summary>The bundle the bundles showcase serves to itself: a bordered badge texture with its sprite, a lit diamond mesh and a chime.</summary>
internal static class ShowcaseBundle
{
    public const string Name = "showcase";
    public const string TexturePath = "ui/badge.png";
    public const string SpriteName = "badge";
    public const string MeshPath = "meshes/diamond";
    public const string MaterialPath = "materials/diamond";
    public const string SoundPath = "sounds/chime.wav";
    public const int TextureSide = 96;
    /// <summary>
    /// Width in pixels of the badge's white frame, and also the sprite's border on all four sides,
    /// so the drawn frame and the sliced border stay equal.
    /// </summary>
    public const int Border = 12;

    /// <summary>The badge's fill.</summary>
    public static readonly Color BadgeColor = new(0.85f, 0.25f, 0.65f);

    /// <summary>The diamond's surface colour.</summary>
    public static readonly Color DiamondColor = new(0.20f, 0.75f, 0.70f);

    /// <summary>The bundle file's bytes.</summary>
    public static byte[] Build() => new BundleWriter(Name, 1)
        .AddTexture(TexturePath, BadgePng(), new SpriteDefinition(SpriteName, new Rect(0, 0, TextureSide, TextureSide), new Vector4(Border), new Vector2(0.5f, 0.5f)))
        .AddMesh(MeshPath, Diamond())
        .AddMaterial(MaterialPath, new MaterialDefinition("ZelkorGames/SimpleLit") { Colors = new Dictionary<string, Color> { ["_Color"] = DiamondColor } })
        .AddAudioClip(SoundPath, WavFile.Create(22050, 1, 11025, i => (short)(Math.Sin(i * 2 * Math.PI * 660 / 22050) * 6000 * (1 - (i / 11025.0)))))
        .Build();

    private static byte[] BadgePng()
    {
        var pixels = new byte[TextureSide * TextureSide * 4];
        for (var y = 0; y < TextureSide; y++)
        {
            for (var x = 0; x < TextureSide; x++)
            {
                // With a side of 96 and a border of 12, x or y below 12 or from 84 up is frame,
                // leaving a 72 pixel square of fill.
                var edge = x < Border || y < Border || x >= TextureSide - Border || y >= TextureSide - Border;
                var colour = edge ? new Color(1f, 1f, 1f) : BadgeColor;
                // Four bytes a pixel, row after row: x = 1, y = 1 starts at (96 + 1) * 4 = 388.
                var at = ((y * TextureSide) + x) * 4;
                // The cast drops the fraction, so the fill's red of 0.85 becomes 216.
                pixels[at] = (byte)(colour.R * 255);
                pixels[at + 1] = (byte)(colour.G * 255);
                pixels[at + 2] = (byte)(colour.B * 255);
                pixels[at + 3] = 255;
            }
        }

        return ImageCodec.EncodePng(TextureSide, TextureSide, pixels);
    }

    private static MeshArrays Diamond()
    {
        // An octahedron with its own vertices per face, so each face is lit flat.
        Vector3[] corners = [Vector3.UnitY * 1.4f, -Vector3.UnitY * 1.4f, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        // Corner order matters: the cross product below then points outwards for each face. Face
        // 0, 4, 2 gives (1.4, 1, 1.4) before normalizing; swapping two corners would turn it
        // inwards.
        int[][] faces = [[0, 4, 2], [0, 2, 5], [0, 5, 3], [0, 3, 4], [1, 2, 4], [1, 5, 2], [1, 3, 5], [1, 4, 3]];
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        foreach (var face in faces)
        {
            var (a, b, c) = (corners[face[0]], corners[face[1]], corners[face[2]]);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            vertices.AddRange([a, b, c]);
            normals.AddRange([normal, normal, normal]);
        }

        // No vertex is shared, so the indices simply count up: 8 faces of 3 give 0 to 23.
        return new MeshArrays([.. vertices], [.. Enumerable.Range(0, vertices.Count)]) { Normals = [.. normals] };
    }
}
