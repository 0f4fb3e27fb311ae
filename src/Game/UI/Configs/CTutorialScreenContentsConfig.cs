using Application.Tutorial;
using Selk.Platform.Assets;
using ZelkorEngine;

namespace UI.Configs;

/// <summary>The contents of the multi-part tutorial screen, per feature; it lists the pictures' bundle links.</summary>
public sealed class CTutorialScreenContentsConfig : SettingsAsset, IIHaveBundleLinks
{
    /// <summary>The contents. Set on the asset.</summary>
    public STutorialScreenContent[] _contents = [];

    /// <summary>The first content of <paramref name="id"/>; throws "Tutorial content {0} not found" when there is none.</summary>
    public STutorialScreenContent GetContent(ETutorialScreenContent id)
    {
        foreach (var content in _contents)
        {
            if (content.ContentId == id)
                return content;
        }

        throw new KeyNotFoundException($"Tutorial content {id} not found");
    }

    /// <inheritdoc />
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        foreach (var content in _contents)
        {
            foreach (var part in content.Parts ?? [])
                yield return part.Image;
        }
    }
}
