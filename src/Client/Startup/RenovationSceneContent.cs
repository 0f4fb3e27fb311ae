using Selk.Client.Scenes;
using Selk.Platform.Maths;

namespace Selk.Client.Startup;

/// <summary>The renovation scene's stand-in built in code until the renovation mode exists: a calm backdrop of sky and lawn.</summary>
internal static class RenovationSceneContent
{
    /// <summary>The backdrop's sky.</summary>
    public static readonly Color SkyColor = new(0.55f, 0.78f, 0.93f);

    /// <summary>The backdrop's lawn, on the lower part.</summary>
    public static readonly Color LawnColor = new(0.42f, 0.68f, 0.33f);

    /// <summary>Builds the scene's objects in the scene being loaded.</summary>
    public static void Build() => SceneUi.Landscape(SkyColor, LawnColor);
}
