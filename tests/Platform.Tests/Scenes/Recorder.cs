using Selk.Platform.Objects;

namespace Platform.Tests.Scenes;

/// <summary>Writes "name:hook" to its journal for every hook it receives.</summary>
internal class Recorder : Behaviour
{
    // An interface-typed field is carried over by reference, so clones write to the same journal.
    public IList<string>? Journal;

    public Action<Recorder>? OnUpdate;

    public string? ThrowIn;

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update()
    {
        Note("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    protected override void OnApplicationFocus(bool hasFocus) => Note($"Focus({hasFocus})");

    protected override void OnApplicationPause(bool paused) => Note($"Pause({paused})");

    protected override void OnApplicationQuit() => Note("Quit");

    private void Note(string hook)
    {
        Journal?.Add($"{Name}:{hook}");
        if (ThrowIn == hook)
        {
            throw new InvalidOperationException($"{hook} broke");
        }
    }
}
