using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>Plays <see cref="Sketch"/>es in the real level scene.</summary>
public abstract class LevelTest : GameTest
{
    private Vector2Int start;

    protected LevelTest() => Game.FrameTime = 0.1f;

    protected static GameplayManager Level => GameplayManager.Current;

    protected Player Player { get => field ?? throw new InvalidOperationException("No level is open."); private set; }

    protected static Bomb At(int column, int row) => Assert.IsAssignableFrom<Bomb>(Player.BombAt(new(column, row)));

    protected static GameplayItemData Item(string name) => Assets.Load<GameplayItemData>(name);

    /// <summary>Opens a board and waits until the player has control.</summary>
    /// <inheritdoc cref="Sketch.ToLevel"/>
    protected void Open(string drawing, string fields = "")
    {
        OpenAtIntro(drawing, fields);
        Player.WaitForControl();
    }

    protected void OpenAtIntro(string drawing, string fields = "")
    {
        var sketch = new Sketch(drawing);
        (Player, start) = (new(Game, sketch.ToLevel(fields)), sketch.Start);
    }

    /// <summary>Holds the bomb on the starred cell until it lights.</summary>
    protected bool Hold() => Player.Hold(At(start.X, start.Y));

    /// <summary>Holds the bomb on the starred cell and waits for the verdict.</summary>
    protected AttemptOutcome? Play() => Hold() ? Player.WaitForOutcome() : null;

    /// <summary>The times, counted from now, at which a signal fires.</summary>
    protected static List<float> Record(Signal signal)
    {
        var (times, from) = (new List<float>(), Time.Now);
        signal.AddListener(Level, () => times.Add(Time.Now - from));
        return times;
    }
}
