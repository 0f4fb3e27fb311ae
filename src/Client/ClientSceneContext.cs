using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace Selk.Client;

/// <summary>What a client scene is built with: the world it lives in, its render side and the backend that draws it.</summary>
public sealed record ClientSceneContext(World World, RenderWorld Render, IRenderBackend Backend)
{
    /// <summary>The frame loop the world runs on.</summary>
    public FrameLoop Loop => World.Loop;
}
