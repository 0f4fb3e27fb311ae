using Selk.Platform.Objects;
using ZelkorEngine.Tests.ZelkorFramework;

namespace ZelkorEngine.Tests.Pools;

/// <summary>A booted headless world with a fake bundle manager, a shared journal and template builders.</summary>
internal sealed class PoolWorld
{
    public PoolWorld()
    {
        Life = new LifeWorld(bundles: Bundles).Boot();
        Instantiator = Life.Project.Resolve<CZelkorInstantiator>();
    }

    public LifeWorld Life { get; }

    public FakeBundleManager Bundles { get; } = new();

    public CZelkorInstantiator Instantiator { get; }

    public List<string> Journal => Life.Journal;

    /// <summary>A template root with a pooled object and a part labelled <paramref name="label"/>.</summary>
    public CPooledObject Template(string label, Transform? parent = null)
    {
        var root = new GameObject(label);
        if (parent is not null)
        {
            root.Transform.SetParent(parent);
        }

        var pooled = root.AddComponent<CPooledObject>();
        Part(root, label);
        root.AddComponent<TestItem>().Kind = label;
        return pooled;
    }

    public PoolPart Part(GameObject obj, string label)
    {
        var part = obj.AddComponent<PoolPart>();
        part.Label = label;
        part.Journal = Journal;
        return part;
    }

    /// <summary>A template registered with the bundle manager under "Items/<paramref name="label"/>".</summary>
    public TestLink BundleTemplate(string label)
    {
        var link = new TestLink(3, "Items/" + label);
        var template = Template(label);
        template.GameObject.SetActive(false);
        Bundles.Register(link, template.GetComponent<TestItem>()!);
        return link;
    }
}
