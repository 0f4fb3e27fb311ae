using Selk.Platform.Assets;

namespace Selk.Platform.Motion.Animation;

/// <summary>A data asset describing one layer of animator states, their parameters and transitions.</summary>
public sealed class AnimatorController : SettingsAsset
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];

    /// <summary>The parameters.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>The states; the first is the default unless <see cref="DefaultState"/> names another.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The transitions, tried in order (any-state ones first).</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>The state entered when the animator starts; null for the first state.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Adds a parameter.</summary>
    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    /// <summary>Adds a state.</summary>
    public AnimatorController AddState(AnimatorState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (_states.Exists(s => s.Name == state.Name))
        {
            throw new ArgumentException($"the controller already has a state called '{state.Name}'", nameof(state));
        }

        _states.Add(state);
        return this;
    }

    /// <summary>Adds a transition; its states must exist.</summary>
    public AnimatorController AddTransition(AnimatorTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        if (Find(transition.To) is null || (transition.From is not null && Find(transition.From) is null))
        {
            throw new ArgumentException($"a transition names a state the controller lacks ({transition.From ?? "any"} → {transition.To})", nameof(transition));
        }

        var at = transition.From is null ? _transitions.FindLastIndex(t => t.From is null) + 1 : _transitions.Count;
        _transitions.Insert(at, transition);
        return this;
    }

    /// <summary>The state called <paramref name="name"/>, or null.</summary>
    public AnimatorState? Find(string name) => _states.Find(s => s.Name == name);
}
