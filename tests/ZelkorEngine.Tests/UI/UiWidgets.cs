using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI;

/// <summary>A headless world for widget wrappers: objects with a widget and its wrapper, constructed, and a frame pump for tweens.</summary>
internal sealed class UiWidgets
{
    public UiWidgets(float frameSeconds = 1f / 60f)
    {
        Pump = new TestFramePump(frameSeconds);
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
    }

    public TestFramePump Pump { get; }

    public World World { get; }

    /// <summary>A new object with a rect transform under <paramref name="parent"/> (or at the root).</summary>
    public static GameObject Object(string name, GameObject? parent = null)
    {
        var obj = new GameObject(name, withRectTransform: true);
        if (parent is not null)
        {
            obj.Transform.SetParent(parent.Transform, false);
        }

        return obj;
    }

    /// <summary>An image of <paramref name="color"/> with its wrapper, constructed.</summary>
    public static CUiComponentImage Image(string name, Color color, GameObject? parent = null)
    {
        var obj = Object(name, parent);
        obj.AddComponent<Image>().Color = color;
        var wrapper = obj.AddComponent<CUiComponentImage>();
        wrapper.Construct();
        return wrapper;
    }

    /// <summary>A one-pixel sprite.</summary>
    public static Sprite Sprite() => Selk.Platform.UI.Sprite.Create(new Texture2D(1, 1), new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f));
}
