using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class MousePlayerTests : LevelTest
{
    [Fact]
    public void A_press_lands_on_its_bomb_at_every_step_of_a_neighbours_hop()
    {
        // The baby in front hops once a second, and at the top of each hop the kepi put on it hides the blowup bomb's lower half.
        Open("_ *Blowup _ / _ Baby _", "'Inventory': ['Kepi']");
        var mouse = new MousePlayer(Game);
        mouse.WaitForControl();
        mouse.Carry(Item("Kepi"), new(1, 1));
        Game.Release();

        // A round lasts 21 frames of 0.1 s, so ten of them press at each of the ten frames of a hop.
        for (int round = 0; round < 10; round++)
        {
            long next = Time.Frame + 21;
            mouse.Press(new(1, 0));
            Assert.True(At(1, 0).state == BombState.ManualDetonation, $"The press of round {round} began no hold.");
            Game.Release();
            Game.WaitUntil(() => Time.Frame >= next);
        }
    }
}
