/*
 * Checks what Instantiate copies, which references it redirects, and when the hooks of a clone
 * run. BuildTemplate registers a two-object tree whose Holder fields point inside the tree and out
 * of it, then loads it as the template. The tests clone that template and compare fields with the
 * original, or compare the journal that template, clone and outside object share. The journal is
 * cleared after the setup where the order of hooks matters, so that entries of the outside object
 * do not mix in.
 */
using System.Numerics;
using Selk.Platform.Assets;
using Selk.Platform.Objects;

namespace Platform.Tests.Scenes;

public sealed class CloneTests
{
    /// <summary>
    /// The factory is only registered here; LoadRequired is what needs its result, so the fields
    /// are set by the time the template is returned. The outside component must already exist,
    /// since the tree refers to it.
    /// </summary>
    private static GameObject BuildTemplate(TestWorld test, Component outside)
    {
        test.World.Resources.RegisterTemplate("Templates/Pair", () =>
        {
            var root = new GameObject("pair");
            var child = new GameObject("child");
            child.Transform.SetParent(root.Transform, false);
            child.Transform.LocalPosition = new Vector3(1, 2, 3);
            var rootHolder = root.AddComponent<Holder>();
            var childHolder = child.AddComponent<Holder>();
            rootHolder.Journal = test.Journal;
            childHolder.Journal = test.Journal;
            rootHolder.Count = 7;
            rootHolder.Label = "seven";
            rootHolder.Target = child;
            rootHolder.TargetTransform = child.Transform;
            rootHolder.Peer = childHolder;
            rootHolder.Outside = outside;
            // The list holds the root's own Holder as well, so cloning has to cope with a
            // reference back to the object being copied.
            rootHolder.Peers = [childHolder, rootHolder];
            rootHolder.Objects = [root, outside.GameObject];
            rootHolder.Numbers = [1, 2];
            // A disabled child lets the tests tell hooks apart: its clone gets Awake but no
            // OnEnable, Start or Update.
            childHolder.Enabled = false;
            child.Layer = 5;
            child.Tag = "Item";
            return root;
        });
        return test.World.Resources.LoadRequired<GameObject>("Templates/Pair");
    }

    [Fact]
    public void A_clone_copies_fields_and_remaps_references_inside_the_tree_and_keeps_the_rest()
    {
        var test = new TestWorld();
        var outside = test.Recorded("outside").GetComponent<Recorder>()!;
        var template = BuildTemplate(test, outside);
        var parent = new GameObject("parent");

        var clone = EngineObject.Instantiate(template, parent.Transform);

        var holder = clone.GetComponent<Holder>()!;
        var child = clone.Transform.GetChild(0).GameObject;
        var childHolder = child.GetComponent<Holder>()!;
        var original = template.GetComponent<Holder>()!;
        Assert.Equal((7, "seven"), (holder.Count, holder.Label));
        Assert.Same(child, holder.Target);
        Assert.Same(child.Transform, holder.TargetTransform);
        Assert.Same(childHolder, holder.Peer);
        // The outside component is not part of the cloned tree, so the clone keeps pointing at the
        // same instance.
        Assert.Same(outside, holder.Outside);
        Assert.Equal([childHolder, holder], holder.Peers);
        Assert.NotSame(original.Peers, holder.Peers);
        Assert.Equal([clone, outside.GameObject], holder.Objects);
        Assert.Equal(original.Numbers, holder.Numbers);
        // Equal contents could still be one shared list; adding to the clone's list and not
        // finding 99 in the original proves a separate copy.
        holder.Numbers.Add(99);
        Assert.DoesNotContain(99, original.Numbers);
        Assert.False(childHolder.Enabled);
        Assert.Equal((5, "Item", new Vector3(1, 2, 3)), (child.Layer, child.Tag, child.Transform.LocalPosition));
        Assert.Same(parent.Transform, clone.Transform.Parent);
        // Redirecting references must not write to the template, or the next clone would point
        // into this one.
        Assert.Same(template.Transform.GetChild(0).GameObject, original.Target);
    }

    [Fact]
    public void Awake_and_enable_of_an_active_template_run_inside_instantiate_and_the_template_itself_never_runs_hooks()
    {
        var test = new TestWorld();
        var template = BuildTemplate(test, test.Recorded("outside").GetComponent<Recorder>()!);
        // This step uses up the outside object's Start, so the journal below holds only its
        // regular updates.
        test.Pump.Step();
        test.Journal.Clear();

        EngineObject.Instantiate(template);
        test.Journal.Add("returned");
        test.Pump.Step();

        // Awake and OnEnable come before "returned", so they run inside Instantiate, while Start
        // waits for the next step. The clone's name stays "pair", without a suffix.
        Assert.Equal(
            ["pair:Awake", "pair:OnEnable", "child:Awake", "returned", "pair:Start", "outside:Update", "pair:Update",
             "outside:LateUpdate", "pair:LateUpdate"],
            test.Journal);
        // The template is active by its own flag yet not in the hierarchy, which is why its hooks
        // stay silent.
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void The_inactive_form_runs_no_hook_until_the_clone_is_activated()
    {
        var test = new TestWorld();
        var template = BuildTemplate(test, test.Recorded("outside").GetComponent<Recorder>()!);
        test.Journal.Clear();

        var clone = EngineObject.InstantiateInactive(template.GetComponent<Holder>()!);
        Assert.Empty(test.Journal);
        Assert.False(clone.GameObject.ActiveSelf);
        // Only the clone is switched off; the template has to keep its flag for later clones.
        Assert.True(template.ActiveSelf);

        clone.GameObject.SetActive(true);
        // No step is taken in between, so activation itself runs these hooks.
        Assert.Equal(["pair:Awake", "pair:OnEnable", "child:Awake"], test.Journal);
    }

    [Fact]
    public void Instantiate_at_a_pose_places_the_root_in_the_world()
    {
        var test = new TestWorld();
        var template = BuildTemplate(test, test.Recorded("outside").GetComponent<Recorder>()!);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        var clone = EngineObject.Instantiate(template, new Vector3(10, 0, 0), rotation);

        var childWorld = clone.Transform.GetChild(0).Position;
        // The quarter turn around Y takes the child's local (1, 2, 3) to (3, 2, -1); adding the
        // root's x of 10 gives 13.
        Assert.Equal(10 + 3, childWorld.X, 4);
        Assert.Equal(-1, childWorld.Z, 4);
    }

    [Fact]
    public void A_settings_asset_copy_has_the_same_values()
    {
        var test = new TestWorld();
        test.World.Resources.RegisterSettings("Configs/Game/Game", () => new Settings { Version = 3, Names = ["a"] });
        var original = test.World.Resources.LoadRequired<Settings>("Game");

        var copy = EngineObject.Instantiate(original);

        Assert.NotSame(original, copy);
        // The factory sets no name, so "Game" comes from the registered path, and the copy keeps
        // it.
        Assert.Equal((3, "Game", "a"), (copy.Version, copy.Name, copy.Names[0]));
        copy.Version = 4;
        Assert.Equal(3, original.Version);
    }
}
