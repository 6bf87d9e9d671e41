using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

/// <summary>Fights the boss on stage with the mouse, by the kept solutions.</summary>
public sealed class Challenger(HeadlessHost game)
{
    private const float Patience = 180;

    public static BossGameplayManager Fight => BossGameplayManager.Fight;

    public static Attempt Solution => Solutions.Of(Fight.CurrentLevelData);

    public MousePlayer Mouse { get; } = new(game);

    /// <summary>The seconds for which each board is studied.</summary>
    public float Thinking { get; init; } = 1;

    public static Challenger Open(HeadlessHost game)
    {
        game.Load(BossScene.Name);
        return new(game);
    }

    public static bool IsAt(string waypoint) =>
        Fight.GetCameraWaypoint(waypoint) is { } pose
            && Vector3.Distance(Fight.BossCamera.Transform.Position, pose.Position) < 0.01f;

    /// <summary>Reads through any dialogue on the way.</summary>
    public void WaitUntil(Func<bool> condition) => game.WaitUntil(() =>
    {
        DialogueManager.Instance?.SkipDialogueLine();
        return condition();
    }, Patience);

    /// <returns>False when the fight has ended instead.</returns>
    public bool WaitForControl()
    {
        WaitUntil(() => MenuButtonController.Current.toggled || Fight.Result is not null);
        game.Wait(Thinking);
        return Fight.Result is null;
    }

    /// <summary>Holds a bomb until the board is out of the player's hands.</summary>
    public void Light(Vector2Int cell)
    {
        Mouse.Light(cell);
        game.WaitUntil(() => !MenuButtonController.Current.toggled);
    }

    public void Solve()
    {
        Mouse.Prepare(Solution);
        Light(Solution.Start);
    }
}
