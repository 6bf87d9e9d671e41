using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

// What a tutorial asks of the board: cells to fill, and a chain that earns no medal.
public partial class GameplayManager
{
    private const float TargetReach = 0.1f;

    private readonly List<TutorialTarget> tutorialTargets = [];

    public required Template TutorialTargetPrefab { get; init; }

    /// <summary>Nothing scores, and a won chain is only reported.</summary>
    public bool IsTutorialMode { get; set; }

    public Signal OnTutorialTargetsFilled { get; } = new();
    public Signal OnTutorialCompleted { get; } = new();

    private bool OwesLandscapingHint => CurrentLevelData.showLandscapingTutorial && !LandscapingTutorialShown;

    /// <param name="positions">World X and Z.</param>
    public void InstantiateTutorialTargets(IEnumerable<Vector2> positions) => tutorialTargets.AddRange(
        positions.Select(point => TutorialTargetPrefab.Instantiate(new Vector3(point.X, 0, point.Y)).Get<TutorialTarget>()));

    /// <summary>Lets only the bombs that stand on a target start the chain.</summary>
    public void SetTutorialBombStarters()
    {
        foreach (var bomb in bombsOnBoard) bomb.LockStarter = TargetAt(bomb.Cell.Position) is null;
    }

    public bool CanPlaceItemAt(Vector3 position) => tutorialTargets.Count == 0 || TargetAt(position) is not null;

    public bool RemoveTutorialTargetAt(Vector3 position)
    {
        if (TargetAt(position) is not { } target) return false;
        target.Toggle(false);
        return tutorialTargets.Remove(target);
    }

    public void RemoveTutorialTargets()
    {
        foreach (var target in tutorialTargets) target.Toggle(false);
        tutorialTargets.Clear();
    }

    public void AddHatOnBomb(Hat hat, Bomb bomb) => FillTutorialTarget(bomb, hat.MakeUninteractable);

    /// <summary>The player has flipped a tile, and need not be told how again.</summary>
    public void DismissLandscapingHint()
    {
        if (!OwesLandscapingHint) return;
        LandscapingTutorialShown = true;
        TutorialUI.Instance?.ToggleUI(false);
    }

    private void ShowLandscapingHint()
    {
        if (OwesLandscapingHint) TutorialUI.Instance?.ToggleUI(true, TutorialUI.KeyPrefix + "landscaping");
    }

    private TutorialTarget? TargetAt(Vector3 position) =>
        tutorialTargets.FindLast(target => Vector3.Distance(target.Transform.Position, position) <= TargetReach);

    private void FillTutorialTarget(Bomb bomb, Action fixItem)
    {
        if (!RemoveTutorialTargetAt(bomb.Cell.Position)) return;
        fixItem();
        if (tutorialTargets.Count == 0) OnTutorialTargetsFilled.Invoke();
    }

    private void CompleteTutorialChain()
    {
        EndChain();
        SoundSuccess();
        OnTutorialCompleted.Invoke();
        OnLevelWin.Invoke();
    }
}
