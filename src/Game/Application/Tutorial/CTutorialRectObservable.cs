using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Tutorial;

/// <summary>Placed on a UI rectangle that tutorials point at: registers the rectangle under its id when initialized.</summary>
public sealed class CTutorialRectObservable : Behaviour, IInitializable
{
    /// <summary>The id the rectangle is registered under; set in the scene.</summary>
    public ETutorialRect _id;

    private ITutorialRectsProvider? _tutorialRectProvider;

    [Inject]
    public void Inject(ITutorialRectsProvider tutorialRectProvider) => _tutorialRectProvider = tutorialRectProvider;

    public void Initialize()
    {
        var provider = _tutorialRectProvider ?? throw new InvalidOperationException($"{nameof(CTutorialRectObservable)} on '{GameObject.Name}' was initialized before its rects provider was injected.");
        var rect = Transform as RectTransform
            ?? throw new InvalidOperationException($"{nameof(CTutorialRectObservable)} on '{GameObject.Name}' must sit on a UI rectangle.");
        provider.AddRect(_id, rect);
    }
}
