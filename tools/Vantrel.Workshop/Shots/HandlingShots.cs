/*
 * Launches three games in turn: one lights the starred bomb directly, one drags inventory items
 * with the mouse and then absorbs the bombs, and one has the player hold a bomb until a magic hat
 * is activated. Within a game each shot starts from what the steps before it left behind, so the
 * order of presses, waits and releases matters.
 */
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>What any bomb or hat goes through: held, lit, carried, dropped, knocked and absorbed.</summary>
public sealed class HandlingShots() : Scenario("handling-")
{
    /// <summary>
    /// Carry picks items by index, and the shot names rely on this order: slot 0 is the bomb, slot
    /// 1 the hat.
    /// </summary>
    private const string Bar = "'Inventory': ['BasicBomb', 'HardHat', 'RegularFireworks', 'AutoFireworks']";

    public override void Play(Shoot shoot)
    {
        var play = new Rehearsal(shoot.Launch(), "_ _ _ _ / Basic *Basic Basic+Hard+Hard _ / _ _ _ _", distance: 9);
        var game = play.Game;
        play.Starter.StartManualDetonation(play.Starter.visualController.bombCenter.Position);
        game.Wait(1);
        shoot.Take("handling-fuse");
        game.WaitUntil(() => play.Starter.state == BombState.Detonated);
        game.Wait(0.4f);
        shoot.TakeStrip("handling-lit", () => game.Wait(0.15f), columns: 4);

        game = new Rehearsal(shoot.Launch(), "_ _ _ _ / Basic _ Basic+Hard _ / _ _ _ _", distance: 10, Bar).Game;
        Carry(game, slot: 0, V(1, -1) + Vector3.Up * 0.65f);
        shoot.Take("handling-carried-bomb");
        game.Release();
        shoot.TakeStrip("handling-dropped-bomb", () => game.Wait(0.05f));
        Carry(game, slot: 1, V(3, 0));
        shoot.Take("handling-carried-hat");
        game.GlideMouse(OnScreen(V(0, -1)));
        game.Wait(0.3f);
        game.Release();
        shoot.TakeStrip("handling-dropped-hat", () => game.Wait(0.05f));
        Carry(game, slot: 2, V(4.2f, -1));
        game.Release();
        shoot.TakeStrip("handling-returned", () => game.Wait(0.06f));

        foreach (var bomb in Stage.FindAll<BasicBomb>()) bomb.Absorb(new(1, 1, 0), duration: 0.8f);
        shoot.TakeStrip("handling-absorbed", () => game.Wait(0.1f));

        var trick = new Rehearsal(shoot.Launch(), "_ _ _ / _ Basic+Magic _", distance: 9);
        trick.Player.Hold(Stage.FindAll<BasicBomb>()[0]);
        trick.Game.WaitUntil(() => Stage.Find<MagicHat>()?.state == Hat.HatState.activated);
        shoot.TakeStrip("handling-swallowed", () => trick.Game.Wait(0.17f));

        static Vector3 V(float x, float z) => new(x, 0.45f, z);
    }

    /// <summary>
    /// Without a main camera the result is the zero vector, not an exception.
    /// </summary>
    private static Vector2 OnScreen(Vector3 point) => Camera.Main?.WorldToScreenPoint(point).XY ?? default;

    /// <summary>
    /// Leaves the mouse button down, so the item is still held for a shot; the caller ends the drag
    /// with Release.
    /// </summary>
    private static void Carry(HeadlessHost game, int slot, Vector3 to)
    {
        game.MoveMouse(Stage.FindAll<InventoryItem>()[slot].Transform.Position.XY);
        game.Press();
        game.GlideMouse(OnScreen(to), frames: 20);
        game.Wait(0.4f);
    }
}
