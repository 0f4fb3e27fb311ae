/*
 * Tests the physics of items on a loaded level: pushes, moves, damping of slow spins, the return
 * of items that fall off the board, and the near wall that thrown-back items may cross. Bodies are
 * set up by hand and time passes only through the level's pump, so effects seen before a step come
 * from the call itself. Free gives one goal item with its body and controller at a chosen place.
 */
using System.Numerics;
using Application.Signals;
using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.States;
using Selk.Platform.Physics;
using static Game.Tests.TripleMatch.Spawning.SpawnLevels;

namespace Game.Tests.TripleMatch.Board;

public sealed class PhysicsTests
{
    private static (LevelWorld W, ITripleMatchItem Item, Rigidbody Body, CItemPhysicsController Controller) Free(Vector3 at)
    {
        var w = new LevelWorld().LoadLevel();
        var item = w.Installer!._itemsCollection.GetNewItem(Goal);
        item.SetPosition(at);
        return (w, item, item.GameObject.GetComponent<Rigidbody>()!, item.GameObject.GetComponent<CItemPhysicsController>()!);
    }

    [Fact]
    public void A_push_leaves_the_body_at_most_at_speed_15_along_the_sum_plus_the_steps_force()
    {
        // The old velocity and the push add up to (12, 0, 9), whose length is exactly 15. The
        // second push, of 3, shows that a slower sum is not stretched to that speed.
        var (_, _, body, controller) = Free(new Vector3(0f, 20f, 0f));
        body.Velocity = new Vector3(12f, 0f, 0f);

        controller.AddForce(new Vector3(0f, 0f, 9f));
        Assert.Equal(15f, body.Velocity.Length(), 3);
        Assert.Equal(Vector3.Normalize(new Vector3(12f, 0f, 9f)), Vector3.Normalize(body.Velocity));

        body.Velocity = Vector3.Zero;
        controller.AddForce(new Vector3(3f, 0f, 0f));
        Assert.Equal(new Vector3(3f, 0f, 0f), body.Velocity);
    }

    [Fact]
    public void Moving_a_free_body_stops_it_and_moving_a_kinematic_one_leaves_its_zero_velocities()
    {
        var (_, _, body, controller) = Free(new Vector3(0f, 20f, 0f));
        body.Velocity = new Vector3(1f, 2f, 3f);
        body.AngularVelocity = new Vector3(0f, 4f, 0f);
        controller.SetPosition(new Vector3(1f, 21f, 0f));
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        Assert.Equal(new Vector3(1f, 21f, 0f), body.Position);

        // SetPosition has already cleared the velocity, so a new one is needed to show that
        // SetRotation clears it too.
        body.Velocity = new Vector3(1f, 0f, 0f);
        controller.SetRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f));
        Assert.Equal(Vector3.Zero, body.Velocity);

        controller.IsKinematic = true;
        controller.SetPosition(new Vector3(2f, 21f, 0f));
        Assert.True(body.IsKinematic);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(new Vector3(2f, 21f, 0f), body.Position);
    }

    [Fact]
    public void A_slow_spin_stops_within_ten_frames_while_a_fast_one_and_a_kinematic_body_are_untouched()
    {
        // Both items start high above the board, so that no contact changes their spin during the
        // ten frames.
        var (w, _, body, controller) = Free(new Vector3(0f, 30f, 0f));
        var fast = w.Installer!._itemsCollection.GetNewItem(Junk);
        fast.SetPosition(new Vector3(5f, 30f, 0f));
        var fastBody = fast.GameObject.GetComponent<Rigidbody>()!;
        // The slow spin has a squared length of 0.04 + 0.01 = 0.05 and must stop. The fast one
        // starts at 4 and must still be above 1.
        body.AngularVelocity = new Vector3(0.2f, 0f, 0.1f);
        fastBody.AngularVelocity = new Vector3(2f, 0f, 0f);

        w.Pump.Step(10);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        Assert.True(fastBody.AngularVelocity.LengthSquared() > 1f);

        controller.IsKinematic = true;
        w.Pump.Step(10);
        Assert.True(body.IsKinematic);
    }

    [Fact]
    public void A_sleeping_body_is_not_woken_by_the_spin_check()
    {
        var (w, _, body, _) = Free(new Vector3(0f, 1f, 0f));
        // StepUntil returns the number of frames taken, so a result below the limit means that the
        // body did fall asleep.
        Assert.True(w.Pump.StepUntil(body.IsSleeping, 2_000) < 2_000);
        w.Pump.Step(10);
        Assert.True(body.IsSleeping());
    }

    [Fact]
    public void No_item_is_put_back_in_the_first_two_seconds_then_items_below_the_board_are_listed_last_first()
    {
        var w = new LevelWorld().LoadLevel();
        var items = w.Installer!._itemsCollection;
        var respawns = new List<List<ITripleMatchItem>>();
        w.Bus.Subscribe<CRespawnItemsSignal>(s => respawns.Add(s.Items));
        w.Bus.Send(new CGameModeActivatedSignal(Data()));
        var below = new[] { items.GetNewItem(Goal), items.GetNewItem(Junk) };
        var above = items.GetNewItem(Other);
        foreach (var item in below)
        {
            // Kinematic items do not fall, so these stay at -20 and the third item at 3 until
            // something moves them.
            item.SetIsKinematic(true);
            item.SetPosition(new Vector3(0f, -20f, 0f));
        }

        above.SetIsKinematic(true);
        above.SetPosition(new Vector3(0f, 3f, 0f));

        // Nothing is sent up to frame 115 and exactly one signal up to frame 135, so the first
        // check that finds the items falls between the two.
        w.Pump.Step(115);
        Assert.Empty(respawns);
        w.Pump.Step(20);
        var first = Assert.Single(respawns);
        // The item taken first from the collection comes last in the signal's list.
        Assert.Equal([below[1], below[0]], first);

        // The spawner has dropped them onto the board again.
        Assert.Null(w.Installer._outOfBoundsItemHandler.GetOutOfBoundsObjectsOrDefault());

        foreach (var item in below)
        {
            item.SetPosition(new Vector3(0f, 3f, 0f));
        }

        w.Pump.Step(20);
        Assert.Single(respawns);
        // With nothing below the board the handler gives null, not an empty list.
        Assert.Null(w.Installer._outOfBoundsItemHandler.GetOutOfBoundsObjectsOrDefault());
    }

    [Fact]
    public void An_item_thrown_back_from_the_panel_passes_the_near_wall_until_it_is_idle_and_touches_the_bounds()
    {
        var w = new LevelWorld().LoadLevel();
        var bounds = w.Installer!._gameBoardBounds;
        var wall = w.Installer._gameBoard.BottomBoardCollider!;
        var item = w.Installer._itemsCollection.GetNewItem(Goal);
        var collider = item.GameObject.GetComponent<CItemCollider>()!;
        // The point lies 6 before the board's near edge, inside the 10 thick near wall, so the
        // wall would act on the item if their collision were on.
        var outside = new Vector3(bounds.Bounds.Center.X, 2f, bounds.LeftBottom.Z - 6f);
        item.SetPosition(outside);
        item.GetState<CFlyToItemsPanelState>();

        item.BottomColliderInteractor.SetActiveCollision(false);
        Assert.All(collider.Colliders, c => Assert.True(w.World.Physics.GetIgnoreCollision(c, wall)));

        // A kinematic item is still being moved by the game, so the near wall must stay off for it
        // however many frames pass.
        item.SetIsKinematic(true);
        w.Pump.Step(3);
        Assert.False(item.BottomColliderInteractor.CollisionEnabled);

        // Now the item is free but still outside the bounds, and that alone must not switch the
        // wall back on.
        item.SetIsKinematic(false);
        item.SetPosition(outside);
        w.Pump.Step(1);
        Assert.False(item.BottomColliderInteractor.CollisionEnabled);

        // One unit inside the edge and no longer kinematic, both conditions hold, and a single
        // frame is enough to restore the collision.
        item.SetPosition(new Vector3(bounds.Bounds.Center.X, 2f, bounds.LeftBottom.Z + 1f));
        w.Pump.Step(1);
        Assert.True(item.BottomColliderInteractor.CollisionEnabled);
        Assert.All(collider.Colliders, c => Assert.False(w.World.Physics.GetIgnoreCollision(c, wall)));
    }

    [Fact]
    public void A_thrown_back_item_flies_through_the_near_wall_and_lands_on_the_board()
    {
        var w = new LevelWorld().LoadLevel();
        var bounds = w.Installer!._gameBoardBounds;
        var item = w.Installer._itemsCollection.GetNewItem(Goal);
        // At 12 before the edge the item starts beyond the outer face of the 10 thick wall, so it
        // has to cross the whole wall to reach the board.
        item.SetPosition(new Vector3(bounds.Bounds.Center.X, 3f, bounds.LeftBottom.Z - 12f));
        item.BottomColliderInteractor.SetActiveCollision(false);
        item.GameObject.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, 4f, 14f);

        Assert.True(w.Pump.StepUntil(() => item.BottomColliderInteractor.CollisionEnabled, 300) < 300);
        // The extra frames let the item land with the wall solid again; being pushed back out or
        // dropping through the floor would show in its position.
        w.Pump.Step(120);
        Assert.True(item.Position.Z > bounds.LeftBottom.Z, $"the item stands at z {item.Position.Z}, before the board's edge at {bounds.LeftBottom.Z}");
        Assert.True(item.Position.Y > -1f, $"the item fell to {item.Position.Y}");
    }
}
