/*
 * Loads the editor scene in the constructor, then turns cells, buttons and controls into screen
 * spots and sends mouse and key input there through the headless host. Aiming is shared with
 * MousePlayer. Carry leaves the mouse button down, so a Drop has to follow it, as Place does.
 */
using Vantrel.Board;
using Vantrel.Content;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>Works the level editor as a person does, with the mouse and the keys.</summary>
public sealed class Designer
{
    private const float Settling = 0.5f;

    private readonly HeadlessHost game;

    public Designer(HeadlessHost game)
    {
        this.game = game;
        game.Load(EditorScene.Name);
        game.Wait(Settling);
    }

    public static LevelEditorController Editor => LevelEditorController.Current;

    public static Vector2 CenterOf(Component control) => control.Object.Get<RectTransform>().ScreenCenter;

    public void Tap(Key key)
    {
        game.Press(key);
        game.Release(key);
    }

    /// <summary>
    /// Clicks the mode button until the wanted mode comes up; if it is already on, nothing is
    /// clicked.
    /// </summary>
    public void SwitchTo(LevelEditorController.BuilderMode mode)
    {
        while (Editor.currentMode != mode) Click("Mode");
        game.Wait(Settling);
    }

    public void Click(string button) => Click(MousePlayer.ButtonSpot(button));

    public void Click(Vector2 spot)
    {
        game.Click(spot);
        game.Wait(Settling);
    }

    /// <summary>
    /// The glide takes 30 frames, so the pointer passes over what lies between the two cells
    /// instead of jumping.
    /// </summary>
    public void Stroke(Vector2Int from, Vector2Int to)
    {
        game.MoveMouse(MousePlayer.GroundSpot(from));
        game.Press();
        game.GlideMouse(MousePlayer.GroundSpot(to), frames: 30);
        game.Release();
    }

    /// <summary>Pulls an item from the bar and holds it over a cell.</summary>
    public void Carry(string item, Vector2Int cell) => new MousePlayer(game).Carry(Assets.Load<GameplayItemData>(item), cell);

    public void Place(string item, Vector2Int cell)
    {
        Carry(item, cell);
        Drop();
    }

    public void Drop()
    {
        game.Release();
        game.Wait(Settling);
    }

    /// <summary>Opens the dropdown that offers a text, and clicks that.</summary>
    public void Choose(string key)
    {
        string option = Translations.Get(key);
        var dropdown = Stage.FindAll<Dropdown>().First(each => each.Options.Contains(option));
        Click(CenterOf(dropdown));
        // The option may lie outside the visible part of the list, so the list is scrolled in
        // proportion to its index: of 5 options, the first gives 1, the second 0.75 and the last
        // 0.
        dropdown.List.Object.FindBelow<ScrollView>()?.VerticalPosition =
            1 - Maths.InverseLerp(0, dropdown.Options.Count - 1, dropdown.Options.ToList().IndexOf(option));
        // The click below reads the option's place on the screen, so the scroll gets a frame to
        // take effect.
        game.Frame();
        Click(option);
    }
}
