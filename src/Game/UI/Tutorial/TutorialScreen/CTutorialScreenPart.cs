using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Tutorial;

/// <summary>One part of the tutorial screen: a picture and its text.</summary>
public sealed class CTutorialScreenPart : Behaviour, IZelkorFrameworkComponent
{
    private ITranslation? _translation;
    private IBundleManager? _bundleManager;

    /// <summary>The part's text. Set on the template.</summary>
    public CUiComponentText? Description { get; set; }

    /// <summary>The part's picture. Set on the template.</summary>
    public CUiComponentImage? Image { get; set; }

    /// <summary>Receives the texts and the bundles.</summary>
    [Inject]
    public void Inject(ITranslation translation, IBundleManager bundleManager)
    {
        _translation = translation;
        _bundleManager = bundleManager;
    }

    /// <summary>Shows the key's text and the picture (a bundle that is not loaded throws); the text's static scale is off while the screen animates.</summary>
    public void Set(CBundleLink image, string descriptionKey)
    {
        if (Description is { } description)
        {
            description.Clear();
            description.SetValue(_translation?.GetText(descriptionKey) ?? descriptionKey);
            if (description.Transform is RectTransform rect)
                rect.DisableChildTextsStaticScale();
        }

        if (_bundleManager is not null)
            Image?.SetSprite(_bundleManager.LoadItem<Sprite>(image, EBundleCacheType.Persistent));
    }

    /// <summary>The screen's clip ended: the text's static scale goes back on.</summary>
    public void OnAnimationEnded()
    {
        if (Description?.Transform is RectTransform rect)
            rect.EnableChildTextsStaticScale();
    }
}
