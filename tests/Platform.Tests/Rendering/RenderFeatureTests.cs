/*
 * Checks that passes queued by registered features are merged with a camera's own in order of
 * event number, and that released command lists are reused. Each Recording adds its name to a
 * shared list when it executes, so the list shows the order in which the frames ran them. Feature
 * queues a fixed set of such passes whenever it is asked.
 */
using System.Numerics;
using Selk.Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class RenderFeatureTests
{
    [Fact]
    public void Feature_passes_join_the_cameras_own_passes_in_order_of_event_each_frame()
    {
        using var w = new RenderTestWorld();
        var camera = w.Camera(new Vector3(0f, 0f, -5f), Vector3.Zero);
        var order = new List<string>();
        camera.AddPass(new Recording("own 600", CameraPassEvents.AfterPostProcessing, order));
        var feature = new Feature(new Recording("feature 550", CameraPassEvents.BeforePostProcessing, order), new Recording("feature 600", CameraPassEvents.AfterPostProcessing, order));
        w.Render.AddFeature(feature);
        // Adding the same feature again must change nothing, or its passes would appear twice in
        // every frame.
        w.Render.AddFeature(feature);

        w.Frame();
        w.Frame();

        // Event 550 runs before 600 although the camera's pass was added first. At the tie on 600
        // the camera's own pass goes ahead of the feature's.
        Assert.Equal(["feature 550", "own 600", "feature 600", "feature 550", "own 600", "feature 600"], order);
        w.Render.RemoveFeature(feature);
        order.Clear();
        w.Frame();
        Assert.Equal(["own 600"], order);
    }

    [Fact]
    public void A_released_command_list_comes_back_empty_from_the_pool()
    {
        var list = CommandList.Get("first");
        // One command is recorded so that the zero count after reuse proves the list was cleared.
        list.SetRenderTarget(null);
        Assert.Equal(1, list.Count);
        CommandList.Release(list);

        var again = CommandList.Get("second");
        // The pool hands back the very same object, so a caller must not keep using a list after
        // releasing it.
        Assert.Same(list, again);
        Assert.Equal((0, "second"), (again.Count, again.Name));
        CommandList.Release(again);
    }

    private sealed class Recording(string name, int passEvent, List<string> order) : ICameraPass
    {
        public int PassEvent => passEvent;

        public void Execute(in CameraPassContext context) => order.Add(name);
    }

    private sealed class Feature(params ICameraPass[] passes) : IRenderFeature
    {
        /// <summary>
        /// The same pass objects are queued on every call, so state kept in a pass would last from
        /// frame to frame.
        /// </summary>
        public void AddRenderPasses(Camera camera, RenderPassQueue queue)
        {
            foreach (var pass in passes)
            {
                queue.Enqueue(pass);
            }
        }
    }
}
