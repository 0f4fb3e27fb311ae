using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Platform.Bundles;

/// <summary>Makes the objects of bundle assets, by kind.</summary>
internal sealed class BundleAssetFactory(World world, TemplateBuilders builders, DataAssetTypes dataTypes)
{
    public object Create(AssetBundle bundle, BundleFile file, BundleAssetEntry entry) => entry.Kind switch
    {
        BundleAssetKind.Text => AssetBundle.Text(file, entry),
        BundleAssetKind.AudioClip => AssetBundle.Clip(file, entry),
        BundleAssetKind.Template => BuildTemplate(bundle, entry),
        BundleAssetKind.Data => CreateData(entry),
        BundleAssetKind.Mesh => MeshCodec.Decode(file.BlobOf(entry).Span),
        _ => throw new NotSupportedException($"asset '{entry.Path}' is a {entry.Kind}, which this build cannot make yet"),
    };

    public IEnumerable<object> CreateSubAssets(AssetBundle bundle, BundleAssetEntry entry, object main, List<EngineObject> owned) => [];

    private object CreateData(BundleAssetEntry entry)
    {
        var record = dataTypes.Create(entry.Path, entry.Data!);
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

        if (root is null || root.OwnerScene != world.TemplateScene || root.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"the template builder '{definition.Builder}' of '{entry.Path}' must return the root object it created");
        }

        return root;
    }
}
