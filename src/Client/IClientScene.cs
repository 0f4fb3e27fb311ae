using Selk.Platform.Maths;

namespace Selk.Client;

/// <summary>
/// A scene the client can open with <c>--scene NAME</c>: it builds its objects (cameras, renderers, lights) in
/// the world once, and may add canvas or world-layer drawers for anything it draws by hand. Register a new
/// one with a line in <see cref="ClientSceneRegistry"/>.
/// </summary>
public interface IClientScene
{
    /// <summary>The colour the frame is cleared to when no camera draws.</summary>
    Color Background { get; }

    /// <summary>True for a scene that registers and loads the world's scenes itself: its build runs outside any scene's build.</summary>
    bool LoadsOwnScenes => false;

    /// <summary>Builds the scene; runs inside the world scene's build, so new objects land in it, unless <see cref="LoadsOwnScenes"/>.</summary>
    void Build(ClientSceneContext context);
}
