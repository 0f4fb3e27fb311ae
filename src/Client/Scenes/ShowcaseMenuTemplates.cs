using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Client.Scenes;

/// <summary>The showcase's bundle manager: the sample menu templates are template builders of the world's resources, every bundle counts as loaded.</summary>
public sealed class ShowcaseMenuTemplates(World world) : LookupBundleManager(path => world.Resources.LoadRequired<GameObject>(path))
{
}
