using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using Selk.Platform.Timing;

namespace Selk.Client;

/// <summary>What the client draws each frame.</summary>
public interface IClientScene
{
    /// <summary>The colour the frame is cleared to.</summary>
    Color Background { get; }

    /// <summary>Draws the frame's passes; the frame is already begun and is ended afterwards.</summary>
    void Draw(IRenderBackend render, FrameTime time);
}
