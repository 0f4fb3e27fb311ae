/*
 * Tests the bundle system end to end: downloading, caching, checksum checks, loading assets and
 * scenes, and unloading. Bundles are built in memory, then either served by a loopback HTTP server
 * through Serve or written to a temporary folder by LoadLocal. Loading is driven by frames, so an
 * operation makes progress only when the test world's pump is stepped, which Run does until the
 * operation is done. A failed load also ends as done and carries its Error, so tests look at Error
 * or Bundle afterwards.
 */
using System.Numerics;
using Platform.Tests.Scenes;
using Platform.Tests.Support;
using Selk.Platform.Assets;
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.UI;
using Selk.Platform.Testing;

namespace Platform.Tests.Bundles;

public sealed class AssetBundleSystemTests : IAsyncLifetime
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder _folder = new();
    private readonly TestWorld _test = new();
    private readonly LoopbackHttpServer _server = new();
    private readonly AssetBundleSystem _bundles;

    /// <summary>
    /// The cache sits inside the temporary folder, so each test starts with an empty one. Episode1
    /// is the one scene registered here, which is what lets a bundle naming it load while one
    /// naming another scene is refused.
    /// </summary>
    public AssetBundleSystemTests()
    {
        _bundles = new AssetBundleSystem(_test.World, new BundleCache(_folder["cache"]), BundleFixture.Builders(), BundleFixture.DataTypes());
        _bundles.RegisterScene("Episode1", scene => _ = new GameObject("episode root"));
    }

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>
    /// The bundle system goes first because it uses both the server and the cache folder; the
    /// folder is deleted last.
    /// </summary>
    public async Task DisposeAsync()
    {
        _bundles.Dispose();
        await _server.DisposeAsync();
        _folder.Dispose();
    }

    [Fact]
    public void A_download_is_stored_under_its_name_and_hash_and_a_second_one_comes_from_the_cache()
    {
        var (info, url) = Serve("menus", BundleFixture.Writer().Build());

        var first = Run(_bundles.Download(url, "menus", info.Hash128, info.Crc, info.Sha256));
        // Unloading takes the first bundle out of LoadedBundles, so the single entry checked at
        // the end can only be the second. It does not touch the cached file.
        first.Bundle!.Unload(false);
        var second = Run(_bundles.Download(url, "menus", info.Hash128, info.Crc, info.Sha256));

        Assert.Null(first.Error);
        Assert.False(first.FromCache);
        Assert.True(second.FromCache);
        Assert.Equal(1f, second.Progress);
        // One hit after two downloads shows that the second never reached the server.
        Assert.Equal(1, _server.Hits("menus"));
        Assert.True(_bundles.IsVersionCached("menus", info.Hash128));
        Assert.Same(second.Bundle, Assert.Single(_bundles.LoadedBundles));
    }

    [Fact]
    public void Other_cached_versions_are_cleared_and_the_current_one_kept()
    {
        // The extra text asset changes the bytes and so the hash, giving a second version of the
        // same bundle name. Only the hash is used; the bytes stored under it below are three
        // arbitrary ones, because this test never loads that version.
        var old = BundleFileInfo.Of(BundleFixture.Writer().AddText("texts/old.txt", [1]).Build());
        var (info, url) = Serve("menus", BundleFixture.Writer().Build());
        _bundles.Cache.Store("menus", old.Hash128, [1, 2, 3]);
        Run(_bundles.Download(url, "menus", info.Hash128, info.Crc, info.Sha256));

        Assert.True(_bundles.Cache.ClearOtherCachedVersions("menus", info.Hash128));

        Assert.False(_bundles.IsVersionCached("menus", old.Hash128));
        Assert.True(_bundles.IsVersionCached("menus", info.Hash128));
        Assert.True(_bundles.Cache.ClearAllCachedVersions("menus"));
        Assert.Empty(_bundles.Cache.CachedVersions("menus"));
    }

    [Fact]
    public void A_download_whose_checksums_differ_fails_and_a_damaged_cached_copy_is_deleted()
    {
        var bytes = BundleFixture.Writer().Build();
        var (info, url) = Serve("menus", bytes);

        // Flipping the lowest bit guarantees a CRC different from the real one, while the SHA-256
        // stays right.
        var badCrc = Run(_bundles.Download(url, "menus", info.Hash128, info.Crc ^ 1, info.Sha256));
        Assert.Contains("CRC", badCrc.Error!.Message);
        Assert.False(_bundles.IsVersionCached("menus", info.Hash128));

        // Inverting the last byte keeps the length the same but changes the content, so only a
        // check of the content can notice it.
        _bundles.Cache.Store("menus", info.Hash128, [.. bytes[..^1], (byte)(bytes[^1] ^ 0xFF)]);
        // The server still has a good copy, but the operation ends in an error and does not fall
        // back to it. The bad copy is removed from the cache, so it cannot be served again.
        var damaged = Run(_bundles.Download(url, "menus", info.Hash128, info.Crc, info.Sha256));
        Assert.IsType<BundleFormatException>(damaged.Error);
        Assert.False(_bundles.IsVersionCached("menus", info.Hash128));
        Assert.Empty(_bundles.LoadedBundles);
    }

    /// <summary>
    /// The writer accepts these names, and LoadLocal passes matching checksums, so the refusal has
    /// to come from comparing the manifest with the registered builders, data types and scenes.
    /// </summary>
    [Theory]
    [InlineData("builder")]
    [InlineData("data type")]
    [InlineData("scene")]
    public void A_bundle_naming_what_the_client_does_not_allow_is_refused_by_name(string what)
    {
        var writer = new BundleWriter("risky", 2);
        // Pairs each prepared writer with the name that the error must quote. For data that is the
        // registered type key "anything", not the Type text inside the payload.
        var named = what switch
        {
            "builder" => (writer.AddTemplate("t", new TemplateDefinition("system.process")), "system.process"),
            "data type" => (writer.AddData("d", "anything", new { Type = "System.IO.File" }), "anything"),
            _ => (writer.AddScene("Unknown"), "Unknown"),
        };

        var failed = LoadLocal("risky", named.Item1.Build());

        Assert.IsType<BundleFormatException>(failed.Error);
        Assert.Contains($"'{named.Item2}'", failed.Error!.Message);
        Assert.Empty(_bundles.LoadedBundles);
    }

    [Fact]
    public void Assets_load_by_path_and_kind_once_and_a_template_gives_its_root_component()
    {
        var bundle = LoadLocal("menus", BundleFixture.Writer().Build()).Bundle!;

        var text = bundle.LoadAsset<TextAsset>("texts/hello.txt")!;
        Assert.Equal(("hello", "hello"), (text.Name, text.Text));
        // A second load of the same path returns the first object, so changes made to a loaded
        // asset are seen by everyone who loads it.
        Assert.Same(text, bundle.LoadAsset<TextAsset>("texts/hello.txt"));
        // A path that exists but holds another kind gives null, just like a missing path, and does
        // not throw.
        Assert.Null(bundle.LoadAsset<AudioClip>("texts/hello.txt"));
        Assert.Null(bundle.LoadAsset<TextAsset>("texts/missing.txt"));

        var clip = bundle.LoadAsset<AudioClip>("sounds/click.wav")!;
        // The fixture's 4000 frames at 8000 per second make 0.5 seconds.
        Assert.Equal(0.5f, clip.Length, 3);

        // Asking a template for a component type gives that component on the built root object;
        // asking for GameObject gives the root itself.
        var speaker = bundle.LoadAsset<Speaker>("templates/speaker")!;
        Assert.Equal(("hi", 0.5f), (speaker.Line, speaker.Loudness));
        // The template stores only the path of the clip. Resolving it yields the instance already
        // loaded above, not a second copy.
        Assert.Same(clip, speaker.GetComponent<AudioSource>()!.Clip);
        Assert.Same(speaker.GameObject, bundle.LoadAsset<GameObject>("templates/speaker"));
        var clone = EngineObject.Instantiate(speaker.GameObject);
        Assert.Equal("hi", clone.GetComponent<Speaker>()!.Line);

        var data = bundle.LoadAsset<ClipSettings>("data/clip")!;
        // The name is the one stored in the data, not one taken from the path "data/clip".
        Assert.Equal(("bounce", 0.75f), (data.Name, data.Length));
        Assert.Equal([1, 2, 3], data.Frames);
        Assert.Same(speaker, Assert.Single(bundle.LoadAssetWithSubAssets("templates/speaker", typeof(Speaker))));
    }

    [Fact]
    public void Textures_meshes_and_materials_come_out_as_the_engine_objects_they_describe()
    {
        var bundle = LoadLocal("menus", BundleFixture.Writer().Build()).Bundle!;

        var texture = bundle.LoadAsset<Texture2D>("ui/icon.png")!;
        // The texture takes its name from the last part of the path without the extension:
        // "ui/icon.png" becomes "icon".
        Assert.Equal((4, 2, TextureFormat.RGBA32, "icon"), (texture.Width, texture.Height, texture.Format, texture.Name));

        // The fixture's first pixel (top-left in the file) is (0, 8, 16, 24); textures keep rows from the bottom.
        Assert.Equal(new Color32(0, 8, 16, 24), texture.GetPixel32(0, 1));

        var mesh = bundle.LoadAsset<Mesh>("meshes/triangle")!;
        Assert.Equal(BundleFixture.Triangle.Vertices, mesh.Vertices);
        Assert.Equal(BundleFixture.Triangle.Colors, mesh.Colors32);

        var material = bundle.LoadAsset<Material>("materials/red")!;
        Assert.Equal(new Color(1, 0, 0), material.GetColor("_Color"));
        Assert.Equal(0.25f, material.GetFloat("_Glossiness"));
        // The material refers to its texture by path and shares the object loaded directly above.
        Assert.Same(texture, material.GetTexture("_MainTex"));
        Assert.True(material.IsKeywordEnabled("_EMISSION"));

        // Passing true destroys the objects handed out as well, so anything still holding them is
        // left with destroyed ones.
        bundle.Unload(unloadAllLoadedObjects: true);
        Assert.True(texture.IsDestroyed);
        Assert.True(mesh.IsDestroyed);
    }

    [Fact]
    public void A_textures_sprites_are_its_sub_assets_cut_as_stored()
    {
        var bundle = LoadLocal("menus", BundleFixture.Writer().Build()).Bundle!;

        var sprites = bundle.LoadAssetWithSubAssets("ui/icon.png", typeof(Sprite)).Cast<Sprite>().ToArray();

        Assert.Equal(["icon", "icon-right"], sprites.Select(s => s.Name));
        Assert.Same(bundle.LoadAsset<Texture2D>("ui/icon.png"), sprites[0].Texture);
        Assert.Equal((new Rect(2, 0, 2, 2), Vector2.Zero, 50f), (sprites[1].Rect, sprites[1].Pivot, sprites[1].PixelsPerUnit));
        Assert.Equal(new Vector4(1, 0, 1, 0), sprites[0].Border);
        // A sprite is not the main asset of its path, so LoadAsset cannot find it; it has to be
        // loaded as a sub-asset.
        Assert.Null(bundle.LoadAsset<Sprite>("ui/icon.png"));
        // The texture itself and its two sprites make three.
        Assert.Equal(3, bundle.LoadAssetWithSubAssets("ui/icon.png", typeof(EngineObject)).Length);
        Assert.Same(sprites[0], bundle.LoadAssetWithSubAssets("ui/icon.png", typeof(Sprite))[0]);

        // The rectangle is 9 wide on a texture 4 wide. The bundle itself loads, and the error
        // comes only when the sprites are cut, so a caller must expect failures at that point too.
        var outside = LoadLocal("outside", new BundleWriter("outside", 4).AddTexture("t.png", BundleFixture.Png, new SpriteDefinition("wide", new Rect(0, 0, 9, 2), Vector4.Zero, Vector2.Zero)).Build()).Bundle!;
        Assert.Contains("does not fit", Assert.Throws<BundleFormatException>(() => outside.LoadAssetWithSubAssets("t.png", typeof(Sprite))).Message);
    }

    [Fact]
    public async Task Asynchronous_loads_end_in_the_next_frame_and_unloading_with_objects_destroys_them()
    {
        var bundle = LoadLocal("menus", BundleFixture.Writer().Build()).Bundle!;

        var request = bundle.LoadAssetAsync("sounds/click.wav", typeof(AudioClip));
        // Even a small local asset is not finished at once; code that reads the result must wait
        // for the next frame.
        Assert.False(request.IsDone);
        _test.Pump.Step();
        Assert.True(request.IsDone);
        var clip = (AudioClip)(await request.Completion)!;

        bundle.Unload(unloadAllLoadedObjects: true);
        Assert.True(clip.IsDestroyed);
        Assert.Empty(_bundles.LoadedBundles);
        // The bundle object stays unusable after Unload: loading from it throws and does not
        // return null.
        Assert.Throws<ObjectDisposedException>(() => bundle.LoadAsset<AudioClip>("sounds/click.wav"));
        // The pump is not stepped here, so this has to complete without another frame.
        await _bundles.UnloadUnusedAssetsAsync();
    }

    [Fact]
    public void A_bundled_scene_loads_only_while_its_bundle_is_loaded()
    {
        // The scene was registered in the constructor, yet loading it fails, because registration
        // alone is not enough until a bundle that lists it is loaded.
        Assert.Contains("scene bundle", Assert.Throws<InvalidOperationException>(() => _test.World.Scenes.LoadSceneAsync("Episode1")).Message);

        var bundle = LoadLocal("episode", new BundleWriter("episode", 3).AddScene("Episode1").Build()).Bundle!;
        Assert.True(bundle.IsStreamedSceneAssetBundle);
        var operation = _test.World.Scenes.LoadSceneAsync("Episode1");
        _test.Pump.StepUntil(() => operation.IsDone, 10);
        Assert.NotNull(_test.World.Scenes.GetSceneByName("Episode1"));

        // Unloading the bundle withdraws its scene again, so the same call throws as it did at the
        // start.
        _bundles.UnloadAll(false);
        Assert.Throws<InvalidOperationException>(() => _test.World.Scenes.LoadSceneAsync("Episode1"));
    }

    [Fact]
    public void Local_files_are_checked_before_reading_and_addresses_and_names_are_refused_up_front()
    {
        var bytes = BundleFixture.Writer().Build();
        var info = BundleFileInfo.Of(bytes);
        var path = _folder["menus"];
        Directory.CreateDirectory(_folder.Path);
        File.WriteAllBytes(path, bytes);

        // The CRC is right and the hash has the length of a real SHA-256 in hex, so only the
        // comparison of the hash can fail.
        var failed = Run(_bundles.LoadFromFileAsync(path, info.Crc, new string('a', 64)));

        Assert.Contains("SHA-256", failed.Error!.Message);
        // Unlike a damaged cached copy, a local file that fails its check is left in place.
        Assert.True(File.Exists(path));
        // Bad arguments throw straight from Download and do not end up in the operation's Error,
        // so these calls need no pumping. The address, the name and the hash are each checked.
        Assert.Throws<ArgumentException>(() => _bundles.Download("file:///etc/passwd", "menus", info.Hash128, info.Crc, info.Sha256));
        Assert.Throws<BundleFormatException>(() => _bundles.Download(_server.Url("x"), "../menus", info.Hash128, info.Crc, info.Sha256));
        Assert.Throws<ArgumentException>(() => _bundles.Download(_server.Url("x"), "menus", "../../..", info.Crc, info.Sha256));
        Assert.Equal("http://cdn/1.2.3/Android/menus", BundlePaths.RemoteUrl("http://cdn", "1.2.3", "menus"));
        Assert.Equal("/sa/AssetBundles/Standalone/menus", BundlePaths.LocalPath("/sa", "menus"));
    }

    /// <summary>
    /// The figures are computed from the same bytes that are served, so they match unless a test
    /// alters one of them.
    /// </summary>
    private (BundleFileInfo Info, string Url) Serve(string name, byte[] bytes)
    {
        _server.Serve(name, bytes);
        return (BundleFileInfo.Of(bytes), _server.Url(name));
    }

    /// <summary>
    /// Writes the bytes under the bundle's name and loads them with their true checksums, so any
    /// failure comes from the content. Loading the same name twice in one test overwrites the file.
    /// </summary>
    private BundleOperation LoadLocal(string name, byte[] bytes)
    {
        Directory.CreateDirectory(_folder.Path);
        var path = _folder[name];
        File.WriteAllBytes(path, bytes);
        var info = BundleFileInfo.Of(bytes);
        return Run(_bundles.LoadFromFileAsync(path, info.Crc, info.Sha256));
    }

    /// <summary>
    /// Returns the operation whether it succeeded or failed; callers that use Bundle without
    /// looking at Error rely on success.
    /// </summary>
    private BundleOperation Run(BundleOperation operation)
    {
        _test.Pump.StepUntil(() => operation.IsDone, Limit);
        return operation;
    }
}
