/*
 * Photographs the marks drawn on the ground, in three parts: a range preview for each listed bomb,
 * a sleeping board with a ripple sent through it, and the landscaping tool. Open builds a level
 * from a drawing and extra fields, waits for control and lets it settle, and each part then drives
 * the mouse or the board directly. The previews get a game each, so a single one can be shot
 * alone.
 */
using Vantrel.Board;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>What is drawn on the ground: each kind of range preview, sleeping cells, ripples and the landscaping tool.</summary>
public sealed class MarkingShots() : Scenario("markings-")
{
    private const string Board = "_ _ _ _ _ _ _ / _ _ Basic _ _ _ _ / Basic _ _ _ _ . _ / _ _ _ Basic _ _ _ / _ _ _ _ _ _ _";

    /// <summary>
    /// Each name serves twice: "Fire" puts a FireBomb in the inventory and names the shot
    /// "markings-fire".
    /// </summary>
    private static readonly string[] Previewed = ["Basic", "Fire", "Laser", "Blowup", "Magnet", "Sand", "BlackHole", "Smoke"];

    public override void Play(Shoot shoot)
    {
        foreach (string name in Previewed)
        {
            string shot = Prefix + name.ToLowerInvariant();
            // Asked before the launch, so that an unwanted preview costs no game.
            if (!shoot.Wants(shot)) continue;
            var carrying = Open(shoot, Board, $"'Inventory': ['{name}Bomb']").Game;
            carrying.MoveMouse(Stage.FindAll<InventoryItem>()[0].Transform.Position.XY);
            carrying.Press();
            carrying.GlideMouse(OnScreen(new(3, 0.8f, -1.8f)), frames: 20);
            // The button is still down here, as the preview belongs to an item being carried.
            carrying.Wait(0.6f);
            shoot.Take(shot);
        }

        // The pattern occurs once in Board, in the second row, which becomes "_ _ Basic _ Sand _
        // _". Replace changes nothing and gives no error if an edit to Board removes the match.
        var (game, _) = Open(shoot, Board.Replace("_ Basic _ _ _ _ /", "_ Basic _ Sand _ _ /"), "");
        shoot.Take("markings-asleep");
        TerrainDistortionsController.Current.CreateDistortion(new(3, 0, -2), Assets.Load<DistortionData>("blast-big"), true);
        shoot.TakeStrip("markings-ripple", () => game.Wait(0.12f), columns: 2);

        (game, var player) = Open(shoot, ". . . . . . . / . _ _ . . _ . / . _ Basic . . Basic . / . . . . . _ . / . . . . . . .",
            "'LevelType': 'Landscaping'");
        game.MoveMouse(OnScreen(new(3, 0, -2)));
        game.Wait(0.3f);
        shoot.Take("markings-landscaping");
        // The same cell that the mouse points at: column 3 and row 2 lie at world x 3 and z -2, as
        // rows run towards negative z.
        player.Flip(new(3, 2));
        game.Frame();
        shoot.TakeStrip("markings-landscaping-toggle", () => game.Wait(0.1f), columns: 2);
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main?.WorldToScreenPoint(point).XY ?? default;

    private static (HeadlessHost Game, Player Player) Open(Shoot shoot, string drawing, string fields)
    {
        var game = shoot.Launch();
        var player = new Player(game, new Sketch(drawing).ToLevel(fields)).WaitForControl();
        game.Wait(2);
        return (game, player);
    }
}
