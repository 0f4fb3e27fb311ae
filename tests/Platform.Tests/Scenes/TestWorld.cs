using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Platform.Tests.Scenes;

/// <summary>A world on a manual clock with a loaded blank scene, a shared journal and the errors it logged.</summary>
internal sealed class TestWorld
{
    public TestWorld(bool loadBlank = true)
    {
        Pump = new TestFramePump();
        Pump.Loop.Log.MessageLogged += (level, message, _) =>
        {
            if (level >= LogLevel.Warning)
            {
                Errors.Add(message);
            }
        };
        World = new World(Pump.Loop);
        if (loadBlank)
        {
            World.Scenes.LoadScene(SceneManager.BlankSceneName);
        }
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    public List<string> Journal { get; } = [];

    public List<string> Errors { get; } = [];

    public T Add<T>(GameObject obj)
        where T : Recorder, new()
    {
        var recorder = obj.AddComponent<T>();
        recorder.Journal = Journal;
        return recorder;
    }

    /// <summary>An object carrying a recorder that was given the journal before it awoke.</summary>
    public GameObject Recorded(string name, Transform? parent = null, bool active = true)
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        if (parent is not null)
        {
            obj.Transform.SetParent(parent, false);
        }

        Add<Recorder>(obj);
        obj.SetActive(active);
        return obj;
    }
}
