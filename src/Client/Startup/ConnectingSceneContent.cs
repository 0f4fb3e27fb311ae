using Infrastructure.Startup;
using Selk.Client.Scenes;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using UI.LoadingScreen;
using ZelkorEngine;

namespace Selk.Client.Startup;

/// <summary>The connecting scene's content built in code: its own screen (shown until the base scene's loading screen is up) and the connecting flow.</summary>
internal static class ConnectingSceneContent
{
    /// <summary>The connecting screen's colour.</summary>
    public static readonly Color ScreenColor = new(0.12f, 0.10f, 0.30f);

    /// <summary>Builds the scene's objects in the scene being loaded.</summary>
    public static void Build()
    {
        var canvas = SceneUi.Canvas("Connecting", 20);
        var screenRect = SceneUi.Stretched(canvas, "ConnectingScreen");
        screenRect.GameObject.AddComponent<CanvasGroup>();
        var group = screenRect.GameObject.AddComponent<CUiComponentCanvasGroup>();
        SceneUi.Image(SceneUi.Stretched(screenRect, "Background"), ScreenColor);
        screenRect.GameObject.AddComponent<CUiConnectingScreen>().CanvasGroup = group;

        var flow = new GameObject("ConnectingScreen").AddComponent<CConnectingScreen>();
        flow.BaseUiParent = canvas.GameObject;
    }
}
