using System.Numerics;

namespace Selk.Content.Homes;

/// <summary>
/// One task of a home: its id name and kind; where it stands (position, turn about Y in degrees, scale); the
/// camera point that looks at it; its models (Model_A, Model_B, Model_C for a part task; for a plain task the
/// model it clears or shows); and its init, intro, main, outro and finalize clips.
/// </summary>
public sealed record EpisodeHomeTask
{
    /// <summary>The task's id name.</summary>
    public string Task { get; init; } = "";

    /// <summary>"Part", "Clear" or "Show".</summary>
    public string Kind { get; init; } = "";

    /// <summary>Where its models stand.</summary>
    public Vector3 Position { get; init; }

    /// <summary>Turn about the vertical, in degrees.</summary>
    public float Rotation { get; init; }

    /// <summary>Uniform scale.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Where the camera stands to show the task.</summary>
    public Vector3 CameraPoint { get; init; }

    /// <summary>Model name to mesh path: Model_A, Model_B, Model_C, or Clears / Shows.</summary>
    public IReadOnlyDictionary<string, string> Models { get; init; } = new Dictionary<string, string>();

    /// <summary>Clip name (Init, Intro, Main, Outro, Finalize) to clip asset path.</summary>
    public IReadOnlyDictionary<string, string> Clips { get; init; } = new Dictionary<string, string>();
}
