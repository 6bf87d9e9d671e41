/*
 * Plays the same level once per tile set that isn't random and takes its picture, then lays out
 * the sprites of all the sets, random ones included, on one sheet. Each picture has a game of its
 * own. When a prefix rules a picture out, its launch is skipped too.
 */
using Vantrel.Board;
using Vantrel.Content;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Workshop;

/// <summary>Every tile set on a layout that needs every kind of piece, and the pictures of them all.</summary>
public sealed class ThemeShots() : Scenario("theme-")
{
    private const string EveryPiece = """
        . _ . _ _ . . _ _ /
        _ _ Basic _ _ _ . _ Rocket /
        . _ _ . _ . . . . /
        _ _ _ _ Basic+Hard _ _ . _ /
        . _ . _ _ . . _ .
        """;

    private const int Columns = 4;

    public override void Play(Shoot shoot)
    {
        shoot.Launch();
        // The names are copied to a list first, because each launch in the loop ends the game they
        // were read in.
        foreach (string name in Themes().Select(theme => theme.Name).ToList())
        {
            string shot = Prefix + name.ToLowerInvariant().Replace(' ', '-');
            if (!shoot.Wants(shot)) continue;
            var game = shoot.Launch();
            new Player(game, new Sketch(EveryPiece.ReplaceLineEndings(" ")).ToLevel($"'LevelTileset': '{name}'"))
                .WaitForControl();
            game.Wait(4);
            shoot.Take(shot);
        }
        if (shoot.Wants("theme-pictures")) Pictures(shoot);
    }

    private static IEnumerable<TileSet> Themes() => Assets.LoadAll<TileSet>().Where(theme => !theme.randomTileset);

    private static void Pictures(Shoot shoot)
    {
        var game = shoot.Launch();
        Stage.Add(Node("Camera", new Camera { Background = Palette.Paper }));
        // Set 5 goes to column 1, row 1: x = (1 - 1.5) * 402 = -201 and y = (1.5 - 1) * 268 = 134.
        // The offsets centre four rows of four, so a seventeenth set would start a fifth row off
        // centre.
        Stage.Add(ScreenCanvas("Sheet", 0, Assets.LoadAll<TileSet>().Select((theme, i) =>
            Area(theme.Name, new Image(theme.UISprite)).Sized(396, 264)
                .At((i % Columns - 1.5f) * 402, (1.5f - i / Columns) * 268))));
        game.Frame(2);
        shoot.Take("theme-pictures");
    }
}
