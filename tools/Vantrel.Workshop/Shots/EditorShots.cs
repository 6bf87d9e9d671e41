/*
 * Builds up one board in the level editor, mode by mode, picturing it along the way, and then
 * shows the editor in French and at each screen size. The first part is a single session: hats,
 * bench and explosion all rely on the bombs placed before them. Place and Take work on whichever
 * designer and game were assigned last.
 */
using static Vantrel.Board.LevelEditorController;

namespace Vantrel.Workshop;

public sealed class EditorShots() : Scenario("editor-")
{
    public override void Play(Shoot shoot)
    {
        var game = shoot.Launch(new() { IsWorkshop = true });
        var designer = new Designer(game);
        designer.Stroke(new(10, 5), new(12, 5));
        designer.Stroke(new(12, 6), new(10, 6));
        Take("terrain");

        designer.SwitchTo(BuilderMode.Bombs);
        Place(("BasicBomb", 4, 2), ("BabyBomb", 6, 1), ("RegularFireworks", 12, 2), ("FireBomb", 3, 4));
        // The bomb stays in hand for the picture and is dropped only afterwards.
        designer.Carry("LaserBomb", new(6, 3));
        Take("bombs");
        designer.Drop();

        designer.SwitchTo(BuilderMode.Bombs2);
        designer.Choose("tilesetNames/beach");
        Place(("MegaBomb", 7, 4), ("MagnetBomb", 11, 3), ("SandBomb", 11, 5));
        Take("bombs2");

        designer.SwitchTo(BuilderMode.Bombs3);
        Place(("IceBomb", 5, 5), ("GustBomb", 8, 2));
        // Leaves the list of tilesets open for the picture; the click at (1, 1) after it lands
        // away from the list.
        designer.Click(Designer.CenterOf(Designer.Editor.TilesetsDropdown));
        Take("bombs3");
        designer.Click(Vector2.One);

        designer.SwitchTo(BuilderMode.Hats);
        designer.Choose("tilesetNames/random");
        // These are cells that already have bombs: the basic one at (4, 2), the ice one at (5, 5)
        // and the fire one at (3, 4). Moving those bombs means moving the hats too.
        Place(("CrownHat", 4, 2), ("PartyHat", 5, 5), ("HardHat", 3, 4));
        Take("hats");

        designer.Choose("tilesetNames/pond");
        designer.Click("flask");
        designer.Choose("editor/query/ReachableRow");
        game.MoveMouse(MousePlayer.GroundSpot(new(5, 3)));
        Take("bench");
        game.Press(Key.LeftControl);
        // Clicks where the mouse already is, over cell (5, 3), while Control is held. The key is
        // released before the strip so that it does not affect later clicks.
        game.Click(Input.MousePosition);
        game.Release(Key.LeftControl);
        shoot.TakeStrip("editor-explosion", () => game.Wait(0.12f), columns: 2);

        designer.Choose("editor/query/None");
        designer.Choose("editor/blinkManual");
        designer.Click("flask");
        designer.Tap(Key.Digit0);
        // Take would wait a whole second, too long for a blink, so the picture is taken directly.
        game.Wait(0.05f);
        shoot.Take("editor-blink");

        designer.Click("slots");
        Designer.Editor.InventoryBuilder.FillInventory(Designer.Editor.BombsInventory2[..4]);
        Take("row");
        designer.Click("Choose");
        Take("picker");

        game = shoot.Launch(new() { ScreenSize = Shoot.FourByThree, Language = "French" });
        // A designer works on the game it was made with, so each launch needs a new one.
        designer = new Designer(game);
        designer.SwitchTo(BuilderMode.Bombs2);
        designer.Click("slots");
        designer.Click("flask");
        Take("french");

        foreach (var size in Shoot.Sizes)
            foreach (string language in new[] { "English", "French" })
            {
                string name = $"{size.X}x{size.Y}-{language}".ToLowerInvariant();
                if (!shoot.Wants($"editor-{name}")) continue;
                game = shoot.Launch(new() { ScreenSize = size, Language = language, IsWorkshop = true });
                designer = new Designer(game);
                Take($"{name}-terrain");
                designer.SwitchTo(BuilderMode.Bombs2);
                Take($"{name}-bombs2");
            }

        void Place(params (string Item, int Column, int Row)[] items)
        {
            foreach (var (item, column, row) in items) designer.Place(item, new(column, row));
        }

        // Uses the variable and not the game it first held, so after a new launch it waits on the
        // new one.
        void Take(string name)
        {
            game.Wait(1);
            shoot.Take($"editor-{name}");
        }
    }
}
