using Selk.Platform.Motion.Animation;

namespace Selk.Platform.Bundles;

/// <summary>An animator controller as a bundle stores it; state behaviours are code and are not stored.</summary>
public sealed record ControllerAssetData
{
    /// <summary>The state entered first.</summary>
    public string? DefaultState { get; init; }

    /// <summary>The parameters.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters { get; init; } = [];

    /// <summary>The states.</summary>
    public IReadOnlyList<ControllerStateData> States { get; init; } = [];

    /// <summary>The transitions.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    /// <summary>A new controller with these values, its clips loaded from <paramref name="context"/>'s bundle.</summary>
    public AnimatorController ToController(DataAssetContext context)
    {
        var controller = new AnimatorController { DefaultState = DefaultState };
        foreach (var parameter in Parameters)
        {
            controller.AddParameter(parameter.Name, parameter.Type, parameter.Default);
        }

        foreach (var state in States)
        {
            controller.AddState(new AnimatorState
            {
                Name = state.Name,
                Clip = state.Clip is null ? null : context.Reference<AnimationClip>(state.Clip),
                Speed = state.Speed,
                Loop = state.Loop,
            });
        }

        foreach (var transition in Transitions)
        {
            controller.AddTransition(transition);
        }

        return controller;
    }
}
