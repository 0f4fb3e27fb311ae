/*
 * Supplies the sample content shared by the bundle tests: a writer filled with one asset of each
 * kind, plus the template and data registries needed to load it. The names agree across the three:
 * Writer stores a template "test.speaker" and data "test.clip", and Builders and DataTypes
 * register exactly those keys. Changing a key, path or value here means changing the assertions
 * that quote it.
 */
using System.Numerics;
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using Selk.Platform.Images;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Platform.Tests.Bundles;

/// <summary>A bundle with one asset of every kind, and the registries that accept it.</summary>
internal static class BundleFixture
{
    public static readonly byte[] Wav = WavFile.Create(8000, 1, 4000);

    /// <summary>
    /// Eight pixels of four bytes make 32 bytes, each 8 above the last, from 0 to 248, so no two
    /// bytes are alike and a swapped row or channel shows up.
    /// </summary>
    public static readonly byte[] Png = ImageCodec.EncodePng(4, 2, Enumerable.Range(0, 32).Select(i => (byte)(i * 8)).ToArray());

    public static readonly MeshArrays Triangle = new([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2])
    {
        Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        Uv = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
        Colors = [new Color32(255, 0, 0), new Color32(0, 255, 0), new Color32(0, 0, 255, 128)],
    };

    /// <summary>
    /// Each call makes a new writer, so a test can add assets or scenes without affecting others.
    /// The order of the assets is checked by the format test. The material and the template refer
    /// to the texture and the clip by path, so those paths must stay in step.
    /// </summary>
    public static BundleWriter Writer(string name = "menus") => new BundleWriter(name, 7)
        .AddDependency("shared")
        .AddTexture("ui/icon.png", Png, new SpriteDefinition("icon", new Rect(0, 0, 2, 2), new Vector4(1, 0, 1, 0), new Vector2(0.5f, 0.5f)), new SpriteDefinition("icon-right", new Rect(2, 0, 2, 2), Vector4.Zero, Vector2.Zero, 50f))
        .AddAudioClip("sounds/click.wav", Wav)
        .AddText("texts/hello.txt", "hello"u8.ToArray())
        .AddMesh("meshes/triangle", Triangle)
        .AddMaterial("materials/red", new MaterialDefinition("Lit")
        {
            Colors = new Dictionary<string, Color> { ["_Color"] = new Color(1, 0, 0) },
            Floats = new Dictionary<string, float> { ["_Glossiness"] = 0.25f },
            Textures = new Dictionary<string, string> { ["_MainTex"] = "ui/icon.png" },
            Keywords = ["_EMISSION"],
        })
        .AddTemplate("templates/speaker", new TemplateDefinition("test.speaker")
        {
            Strings = new Dictionary<string, string> { ["line"] = "hi" },
            Numbers = new Dictionary<string, double> { ["loudness"] = 0.5 },
            References = new Dictionary<string, string> { ["clip"] = "sounds/click.wav" },
        })
        .AddData("data/clip", "test.clip", new ClipSettings("bounce", 0.75f, [1, 2, 3]));

    public static TemplateBuilders Builders()
    {
        var builders = new TemplateBuilders();
        builders.Register("test.speaker", context =>
        {
            var root = new GameObject("speaker");
            var speaker = root.AddComponent<Speaker>();
            speaker.Line = context.GetString("line");
            // The stored loudness is 0.5, unlike the 1 passed here, so a test can tell which of
            // the two was used.
            speaker.Loudness = context.GetFloat("loudness", 1f);
            root.AddComponent<AudioSource>().Clip = context.GetReference<AudioClip>("clip");
            return root;
        });
        return builders;
    }

    /// <summary>
    /// Data saved under a key that is not registered here is refused when the bundle is loaded.
    /// </summary>
    public static DataAssetTypes DataTypes()
    {
        var types = new DataAssetTypes();
        types.Register<ClipSettings>("test.clip");
        return types;
    }
}
