/*
 * Tests the engine's helpers for objects, components, bounds and vectors, together with the event
 * bus validator and the application text file reader. Tests that create objects first call
 * NewWorld and dispose the world at the end; the others work on plain values or files.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine.Logger;
using ZelkorEngine.Tests.EventBus;
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.Extensions;

public sealed class EngineObjectExtensionsTests
{
    [Fact]
    public void Flags_change_only_when_they_differ_and_a_parent_keeps_its_say()
    {
        using var world = NewWorld();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);

        // Turns on only the child's own flag. ActiveInHierarchy also depends on the parent, which
        // is off, so it stays false.
        child.SetActiveObject(true);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        child.SetActiveObject(false);
        Assert.False(child.ActiveSelf);

        var probe = child.AddComponent<Probe>();
        probe.SetActiveBehaviour(false);
        probe.SetActiveBehaviour(false);
        Assert.False(probe.Enabled);
        probe.SetActiveBehaviour(true);
        Assert.True(probe.Enabled);
    }

    [Fact]
    public void Get_or_create_adds_a_component_only_once()
    {
        using var world = NewWorld();
        var obj = new GameObject("holder");

        var first = obj.GetOrCreateComponent<Probe>();
        // Called on the component this time, not on its GameObject. Both forms must look at the
        // same object, or a second Probe would be added.
        var second = first.GetOrCreateComponent<Probe>();

        Assert.Same(first, second);
        // The count is 2 with one Probe because a new object already carries a component of its
        // own.
        Assert.Equal(2, obj.ComponentCount);
    }

    [Fact]
    public void The_lookup_without_allocation_returns_the_first_match_and_leaves_the_shared_list_empty()
    {
        using var world = NewWorld();
        var obj = new GameObject("holder");
        var anchor = obj.AddComponent<Other>();
        Assert.Null(anchor.GetComponentNoAlloc<Probe>());
        // The shared list must be empty after a miss as well as after a hit. Anything left in it
        // would keep components referenced between lookups.
        Assert.Empty(CQuarnObjectExtensions.TempComponents);

        var first = obj.AddComponent<Probe>();
        obj.AddComponent<Probe>();
        Assert.Same(first, anchor.GetComponentNoAlloc<Probe>());
        Assert.Empty(CQuarnObjectExtensions.TempComponents);

        var own = new List<Component>();
        // With a list passed in, the matches stay there for the caller: both Probes are in it, and
        // the first one added is returned.
        Assert.Same(first, obj.GetComponentNoAlloc<Probe>(own));
        Assert.Equal(2, own.Count);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, 1f, true)]
    [InlineData(0.5f, 0f, 0f, 0.5f, 1f, 1f, true)]
    [InlineData(0.5f, 0f, 0f, 0.6f, 1f, 1f, false)]
    [InlineData(0f, 0f, -0.1f, 0.5f, 0.5f, 1f, false)]
    public void A_box_contains_another_when_both_corners_lie_inside_or_on_its_faces(
        float cx, float cy, float cz, float ex, float ey, float ez, bool contained)
    {
        // The second argument is the half-size, so this box runs from -1 to 1 on each axis. A
        // centre of 0.5 with half-size 0.5 ends at 1, on the face, and counts as inside. Half-size
        // 0.6 ends at 1.1 and does not, nor does the last row, which reaches -1.1 on z.
        var bounds = new Bounds(Vector3.Zero, Vector3.One);

        Assert.Equal(contained, bounds.ContainBounds(new Bounds(new Vector3(cx, cy, cz), new Vector3(ex, ey, ez))));
    }

    [Fact]
    public void Vector_helpers_interpolate_without_clamping_and_take_x_and_z()
    {
        // The receiver does not enter the result; its large values would show if it did.
        var ignored = new Vector3(100f, 100f, 100f);

        // With factor 2, x is 1 + (2 - 1) * 2 = 3 and y is 0 + (-1 - 0) * 2 = -2. Clamping the
        // factor to 1 would give 2 and -1.
        Assert.Equal(new Vector3(3f, -2f, 0f), ignored.LerpUnclamped(new Vector3(1f, 0f, 0f), new Vector3(2f, -1f, 0f), 2f));
        Assert.Equal(new Vector3(0f, 1f, 0f), ignored.LerpUnclamped(new Vector3(1f, 0f, 0f), new Vector3(2f, -1f, 0f), -1f));
        Assert.Equal(new Vector2(1f, 3f), new Vector3(1f, 2f, 3f).XZ());
    }

    [Fact]
    public void The_validator_reports_components_outside_the_persistent_scene_and_passes_everything_else()
    {
        using var world = NewWorld();
        var logger = new RecordingLogger();
        var validator = new CEventBusValidator(logger);
        var scenePart = new GameObject("Scene listener").AddComponent<Probe>();
        var kept = new GameObject("Kept listener").AddComponent<Probe>();
        // Only this object moves to the persistent scene; the other stays in the loaded one and
        // should be reported.
        world.Scenes.MoveToPersistentScene(kept.GameObject);

        validator.Validate<PingSignal>(scenePart.OnPing);
        validator.Validate<PingSignal>(kept.OnPing);
        // This handler does not belong to a component, so there is no scene to check and it
        // passes.
        validator.Validate<PingSignal>(static _ => { });

        var line = Assert.Single(logger.Lines);
        Assert.Equal(ELogLevel.Error, line.Level);
        Assert.Equal("Non-persistent object Scene listener is subscribing to root event bus. This can cause memory leaks.", line.Text);
    }

    [Fact]
    public void The_application_reader_reads_a_file_under_the_base_directory()
    {
        // The random name keeps parallel or repeated runs from meeting each other's file, and
        // makes sure that the "absent-" variant does not exist.
        var name = "reader-" + Guid.NewGuid().ToString("N") + ".txt";
        var path = Path.Join(AppContext.BaseDirectory, name);
        File.WriteAllText(path, "one\ntwo");
        try
        {
            Assert.Equal("one\ntwo", new CApplicationTextFileReader().GetFileContent(name));
            Assert.Throws<FileNotFoundException>(() => new CApplicationTextFileReader().GetFileContent("absent-" + name));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Has to run before a test creates a GameObject, whose constructor takes no world. The blank
    /// scene gives new objects a place outside the persistent scene, which the validator test
    /// depends on.
    /// </summary>
    private static World NewWorld()
    {
        var world = new World(new TestFramePump().Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        return world;
    }

    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// An instance method, so the delegate made from it has the component as its target, which
        /// leads the validator to the object.
        /// </summary>
        public void OnPing(PingSignal signal)
        {
        }
    }

    private sealed class Other : Behaviour
    {
    }
}
