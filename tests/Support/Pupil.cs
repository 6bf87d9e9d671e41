/*
 * Plays the tutorial as a player would who only follows instructions. PlayUntil polls the game: an
 * unfinished dialogue is read first, and only then is the banner's objective pursued. Pursue turns
 * each objective into mouse work, taking cells from the marked targets or from the board's kept
 * solution, and waits for the banner to move on. Objectives keeps the order in which they came,
 * for tests to compare.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>Hears the troupe out and does what the banner says, with nothing but the mouse.</summary>
public sealed class Pupil(HeadlessHost game)
{
    private readonly MousePlayer mouse = new(game);

    public bool Skips { get; set; }

    /// <summary>Those pursued so far.</summary>
    public List<string> Objectives { get; } = [];

    private static Vector2 Middle => (Vector2)Screen.Size / 2;

    /// <summary>
    /// The objective is the second part of the text key, so "any/zoomCamera" gives "zoomCamera";
    /// null while no banner is visible.
    /// </summary>
    public static string? Objective() =>
        TutorialUI.Instance is { IsVisible: true } banner ? banner.tutorialTextKey.Split('/')[1] : null;

    /// <summary>
    /// Rows count downwards while Z counts upwards, hence the minus: a target at X 2, Z -3 marks
    /// cell (2, 3).
    /// </summary>
    private static Vector2Int[] Targets() => [.. Stage.FindAll<TutorialTarget>().Where(target => target.GridMarking.show)
        .Select(target => new Vector2Int((int)target.Transform.Position.X, (int)-target.Transform.Position.Z))];

    /// <summary>
    /// The condition does the playing: it sends input and runs frames itself, so one poll may last
    /// many seconds of game time.
    /// </summary>
    public void PlayUntil(Func<bool> isDone) => game.WaitUntil(timeout: 300, condition: () =>
    {
        if (isDone()) return true;
        if (DialogueManager.Instance?.DialogueUI is { IsComplete: false } dialogue) Read(dialogue);
        else if (Objective() is { } objective) Pursue(objective);
        return false;
    });

    private void Read(CustomDialogueUI dialogue)
    {
        game.Wait(0.8f);
        // Without skipping, a click is held back until the line is fully displayed; the next poll
        // tries again.
        if (Skips) game.Click(dialogue.SkipButton.Object.Get<RectTransform>().ScreenCenter);
        else if (dialogue.isLineFullyDisplayed) game.Click(Middle);
    }

    private void Pursue(string objective)
    {
        Objectives.Add(objective);
        game.Wait(1);
        switch (objective)
        {
            case "rotateCamera":
                game.Drag(Middle, Middle + new Vector2(Screen.Height / 2, 0), MouseButton.Right);
                break;
            case "zoomCamera":
                // Six notches one way, then six back, so that a camera already at one end of its
                // zoom still moves. It stops as soon as the objective changes.
                for (int notch = 0; notch < 12 && Objective() == objective; notch++) Turn(notch < 6 ? 1 : -1);
                break;
            case "placeBombs":
                var bomb = Assets.Load<GameplayItemData>("BasicBomb");
                var drops = Targets().Select(cell => new Attempt.Placement { Item = bomb, Cell = cell });
                mouse.Prepare(new() { Place = [.. drops], Start = default });
                break;
            case "holdBomb":
                // Single throws unless exactly one cell is marked.
                mouse.Light(Targets().Single());
                break;
            case "holdAnyBomb":
                mouse.Light(Solution().Start);
                break;
            default:
                mouse.Prepare(Solution());
                mouse.Light(Solution().Start);
                break;
        }
        // Without this wait the next poll would pursue and record the same objective again. A
        // hidden banner counts as a change too.
        game.WaitUntil(() => Objective() != objective, timeout: 30);
    }

    private void Turn(int notches)
    {
        game.Send(InputEvent.Wheel(notches));
        game.Frame(10);
    }

    private static Attempt Solution() => Solutions.Of(GameplayManager.Current.CurrentLevelData);
}
