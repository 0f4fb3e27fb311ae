using Selk.Platform.Objects;

namespace Game.Tests.TripleMatch.PreLevel;

/// <summary>Runs test actions inside a frame of the level's loop, as game code runs, so the flows they start resume in that loop.</summary>
internal static class InFrame
{
    public static void Run(LevelWorld w, Action action)
    {
        var probe = new GameObject("InFrame").AddComponent<FrameAction>();
        probe.Action = action;
        w.Pump.Step();
        EngineObject.Destroy(probe.GameObject);
    }
}
