/*
 * Gives the motion tests a world whose time moves only when the pump is stepped, together with
 * places to record what happened.
 */
using Selk.Platform.Logging;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Platform.Tests.Motion;

/// <summary>A world stepped in frames of 0.1 s, a float box to tween, a journal and the warnings logged.</summary>
internal sealed class TweenFixture
{
    public TweenFixture()
    {
        Pump = new TestFramePump(0.1f);
        // Subscribed before the world is created, so warnings logged while it is built are caught
        // as well. Despite the list's name, warnings count as errors here.
        Pump.Loop.Log.MessageLogged += (level, message, _) =>
        {
            if (level >= LogLevel.Warning)
            {
                Errors.Add(message);
            }
        };
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public float Value { get; set; }

    public List<string> Journal { get; } = [];

    public List<string> Errors { get; } = [];

    public Func<float> Get => () => Value;

    public Action<float> Set => v => Value = v;

    /// <summary>
    /// Returns an action that adds the text when it is run, not now, so it can be handed to a tween
    /// as a callback.
    /// </summary>
    public Action Note(string what) => () => Journal.Add(what);
}
