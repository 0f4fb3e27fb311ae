/*
 * Turns one manifest entry of a bundle into a live object, choosing the maker by the entry's kind.
 * Texts, sounds, textures and meshes come from the entry's blob bytes, while materials, data
 * records and templates come from definitions held in the manifest. A material asks the bundle for
 * its textures, and a template is built by a registered builder while the world's build target
 * points at the template scene. CreateSubAssets is a second step, which needs the main object made
 * first.
 */
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.UI;

namespace Selk.Platform.Bundles;

/// <summary>Makes the objects of bundle assets, by kind.</summary>
internal sealed class BundleAssetFactory(World world, TemplateBuilders builders, DataAssetTypes dataTypes)
{
    public object Create(AssetBundle bundle, BundleFile file, BundleAssetEntry entry) => entry.Kind switch
    {
        BundleAssetKind.Text => AssetBundle.Text(file, entry),
        BundleAssetKind.AudioClip => AssetBundle.Clip(file, entry),
        BundleAssetKind.Template => BuildTemplate(bundle, entry),
        BundleAssetKind.Data => CreateData(bundle, entry),
        BundleAssetKind.Texture => CreateTexture(file, entry),
        BundleAssetKind.Mesh => CreateMesh(file, entry),
        BundleAssetKind.Material => CreateMaterial(bundle, entry),
        _ => throw new BundleFormatException($"asset '{entry.Path}' is of the unknown kind {entry.Kind}"),
    };

    /// <summary>The sub-assets of an asset: a texture's sprites, in manifest order; other kinds have none.</summary>
    public IEnumerable<object> CreateSubAssets(BundleAssetEntry entry, object main, List<EngineObject> owned)
    {
        if (main is not Texture2D texture)
        {
            yield break;
        }

        // Runs only as the caller enumerates: if the third sprite is bad, the first two have
        // already been handed out.
        foreach (var definition in entry.Sprites)
        {
            Sprite sprite;
            try
            {
                // BundleFile.Parse refuses empty rectangles, but whether one fits the picture
                // shows only here, once the texture is decoded.
                sprite = Sprite.Create(texture, definition.Rect, definition.Pivot, definition.PixelsPerUnit, definition.Border);
            }
            catch (ArgumentException e)
            {
                throw new BundleFormatException($"sprite '{definition.Name}' of texture '{entry.Path}' does not fit it: {e.Message}");
            }

            sprite.Name = definition.Name;
            // Recorded before the yield, so the sprite is in the list even if the caller stops
            // here or a later sprite fails.
            owned.Add(sprite);
            yield return sprite;
        }
    }

    private static Texture2D CreateTexture(BundleFile file, BundleAssetEntry entry)
    {
        var texture = new Texture2D(1, 1) { Name = AssetBundle.Stem(entry.Path) };
        if (!texture.LoadImage(file.BlobOf(entry).Span))
        {
            throw new BundleFormatException($"texture '{entry.Path}' is not a PNG picture of at most 4096 pixels a side");
        }

        return texture;
    }

    private static Mesh CreateMesh(BundleFile file, BundleAssetEntry entry)
    {
        var arrays = MeshCodec.Decode(file.BlobOf(entry).Span);
        var mesh = new Mesh { Name = AssetBundle.Stem(entry.Path) };
        mesh.Vertices = arrays.Vertices;
        mesh.Normals = arrays.Normals;
        mesh.Uv = arrays.Uv;
        mesh.Colors32 = arrays.Colors;
        mesh.Triangles = arrays.Triangles;
        // An empty normals array means the mesh was stored without them; they are worked out from
        // the triangles, which must therefore be set first.
        if (arrays.Normals.Length == 0)
        {
            mesh.RecalculateNormals();
        }

        mesh.RecalculateBounds();
        return mesh;
    }

    private static Material CreateMaterial(AssetBundle bundle, BundleAssetEntry entry)
    {
        var definition = entry.Material!;
        var material = new Material(Shader.Find(definition.Shader)) { Name = AssetBundle.Stem(entry.Path) };
        foreach (var (name, value) in definition.Floats)
        {
            material.SetFloat(name, value);
        }

        foreach (var (name, value) in definition.Colors)
        {
            material.SetColor(name, value);
        }

        foreach (var (name, value) in definition.Vectors)
        {
            material.SetVector(name, value);
        }

        foreach (var (name, path) in definition.Textures)
        {
            // Parse has already checked that this path names a texture of the same bundle.
            material.SetTexture(name, bundle.LoadAsset<Texture2D>(path));
        }

        foreach (var keyword in definition.Keywords)
        {
            material.EnableKeyword(keyword);
        }

        return material;
    }

    private object CreateData(AssetBundle bundle, BundleAssetEntry entry)
    {
        var record = dataTypes.Create(bundle, entry.Path, entry.Data!);
        // A name set while the record was created is kept; records that are not engine objects
        // have none to set.
        if (record is EngineObject engineObject && string.IsNullOrEmpty(engineObject.Name))
        {
            engineObject.Name = AssetBundle.Stem(entry.Path);
        }

        return record;
    }

    private GameObject BuildTemplate(AssetBundle bundle, BundleAssetEntry entry)
    {
        var definition = entry.Template!;
        var builder = builders.Get(definition.Builder);
        // The old target is kept and put back in the finally block, so a builder that throws, or
        // that causes another template to be built, does not leave later objects going to the
        // wrong scene.
        var previous = world.BuildTarget;
        world.BuildTarget = world.TemplateScene;
        GameObject root;
        try
        {
            root = builder(new TemplateContext(bundle, entry.Path, definition));
        }
        finally
        {
            world.BuildTarget = previous;
        }

        // Refuses null, an object of another scene and a child object. AssetBundleRequest.Run
        // catches this exception type and reports it as the request's error.
        if (root is null || root.OwnerScene != world.TemplateScene || root.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"the template builder '{definition.Builder}' of '{entry.Path}' must return the root object it created");
        }

        return root;
    }
}
