/*
 * Shows or hides a cell's marking and background together, starting with both shown when the
 * component is created. Each toggle stops the running growth before it starts another, so two
 * routines never set the background's scale at once.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>Marks a cell on which a tutorial wants something done.</summary>
public sealed class TutorialTarget : Component
{
    private Routine? growth;

    public required Transform BackgroundTransform { get; init; }
    public required GridMarking GridMarking { get; init; }
    public required Curve AnimationCurve { get; init; }
    public required float AnimationDuration { get; init; }
    public required Vector3 BackgroundScale { get; init; }

    public void Toggle(bool toggle)
    {
        GridMarking.show = toggle;
        growth?.Stop();
        // Shrinking reads the curve backwards: a progress of 0.25 evaluates it at 0.75. The end
        // step sets exactly 0 or 1, whatever the curve gives there.
        growth = Run(GameplayTimer.Start(
            AnimationDuration,
            () => Resize(toggle ? 1 : 0),
            progress => Resize(AnimationCurve.Evaluate(toggle ? progress : 1 - progress))));
    }

    protected override void OnCreate()
    {
        GridMarking.InitVisuals();
        Toggle(true);
    }

    private void Resize(float factor) => BackgroundTransform.LocalScale = BackgroundScale * factor;
}
