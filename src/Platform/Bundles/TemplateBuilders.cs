using Selk.Platform.Objects;

namespace Selk.Platform.Bundles;

/// <summary>
/// The allowlist of template builders compiled into the client. A bundle names a builder by id; a bundle that
/// names one not registered here is refused when it loads, so content never chooses code to run.
/// </summary>
public sealed class TemplateBuilders
{
    private readonly Dictionary<string, Func<TemplateContext, GameObject>> _builders = new(StringComparer.Ordinal);

    /// <summary>Registers the builder <paramref name="id"/>; it must create and return the template's root object.</summary>
    public void Register(string id, Func<TemplateContext, GameObject> builder)
    {
        BundleNames.Require(id, "template builder id");
        ArgumentNullException.ThrowIfNull(builder);
        if (!_builders.TryAdd(id, builder))
        {
            throw new InvalidOperationException($"a template builder is already registered under '{id}'");
        }
    }

    /// <summary>True when <paramref name="id"/> is allowed.</summary>
    public bool Contains(string id) => _builders.ContainsKey(id);

    internal Func<TemplateContext, GameObject> Get(string id) => _builders[id];
}
