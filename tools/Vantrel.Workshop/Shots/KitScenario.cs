/*
 * Photographs the gallery's scenes at rest on several screen shapes, then types, hovers, presses
 * and opens a dropdown in the last of those games. Open launches a new game for each call and
 * hands it to Show, and Spot turns a component into a screen position for the mouse. The steps in
 * use share one game, so each starts with the pointer and text that the one before left.
 */
namespace Vantrel.Workshop;

/// <summary>The interface's shared parts: at rest on three screens, in use, and in motion.</summary>
public sealed class KitScenario() : Scenario("kit-")
{
    public override void Play(Shoot shoot)
    {
        Open(shoot, KitGallery.Lettering, Studio.ScreenSize);
        shoot.Take("kit-lettering");
        Open(shoot, KitGallery.Controls, Shoot.FourByThree);
        shoot.Take("kit-controls-4x3");
        Open(shoot, KitGallery.Controls, Shoot.TwentyOneByNine);
        shoot.Take("kit-controls-21x9");
        var game = Open(shoot, KitGallery.Controls, Studio.ScreenSize);
        shoot.Take("kit-controls");

        game.Click(Spot<TextField>());
        game.Send([.. "Pemmie's pond".Select(InputEvent.Typed)]);
        game.MoveMouse(Spot<Button>(button => button.Object.FindBelow<Label>()?.Text == "Play"));
        game.Wait(0.4f);
        shoot.Take("kit-typing-hovered");
        game.Press();
        game.Wait(0.4f);
        shoot.Take("kit-pressed");
        game.Release();

        game.Click(Spot<Dropdown>());
        game.Wait(0.5f);
        game.MoveMouse(Spot<Button>(button => button.Object.Name == "Dojo"));
        game.Wait(0.5f);
        shoot.Take("kit-dropdown");

        // With no settling time the strip begins as the popup starts to move; the usual second
        // would let it finish unseen.
        game = Open(shoot, KitGallery.Controls, Studio.ScreenSize, settle: 0);
        shoot.TakeStrip("kit-pop-in", () => game.Frame(3));
    }

    private static HeadlessHost Open(Shoot shoot, string scene, Vector2Int screen, float settle = 1) =>
        Show(shoot.Launch(new() { ScreenSize = screen }, KitGallery.Game), scene, settle);

    /// <summary>
    /// Setting "Visible" has to follow the load, since the animator belongs to the new scene; a
    /// scene without one is merely given time to settle.
    /// </summary>
    internal static HeadlessHost Show(HeadlessHost game, string scene, float settle = 1)
    {
        game.Load(scene);
        Stage.Find<Animator>()?.SetBool("Visible", true);
        game.Wait(settle);
        return game;
    }

    /// <summary>
    /// Takes the first component that matches, or the first of its type when no test is given;
    /// First throws if there is none.
    /// </summary>
    private static Vector2 Spot<T>(Func<T, bool>? matches = null) where T : Component =>
        Stage.FindAll<T>().First(matches ?? (_ => true)).Object.Get<RectTransform>().ScreenCenter;
}
