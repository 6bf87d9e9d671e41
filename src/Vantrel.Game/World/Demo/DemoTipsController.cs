/*
 * Leafs through the tips by index and then loads the level's scene. Every change of tip goes
 * through ShowTip, which keeps text, picture, buttons and layout in step. One animator trigger
 * serves both ways: OnStart fires it to bring the panel in, and PlayLevel to send it out, with the
 * scene loaded after ExitDelay.
 */
using Vantrel.Core;

namespace Vantrel.World;

/// <summary>The screen between the demo's list and its level: tips to leaf through.</summary>
public sealed class DemoTipsController : Component
{
    public const string ToggleTrigger = "Toggle";

    private const float EntryDelay = 0.5f, ExitDelay = 1;

    private int currentTipIndex;
    private bool isLeaving;

    public required DemoTips DefaultTips { get; init; }
    public required Label Title { get; init; }
    public required Label Message { get; init; }
    public required Image Image { get; init; }
    public required Button PrevButton { get; init; }
    public required Button NextButton { get; init; }
    public required RectTransform LayoutRoot { get; init; }
    public required Animator UIAnimator { get; init; }
    public required string levelSceneName { get; init; }

    public void NextTip() => ShowTip(currentTipIndex + 1);

    public void PreviousTip() => ShowTip(currentTipIndex - 1);

    /// <summary>
    /// An index outside the list throws; hiding the buttons at both ends keeps their clicks within
    /// it.
    /// </summary>
    public void ShowTip(int index)
    {
        var tip = DefaultTips.Tips[currentTipIndex = index];
        (Title.Text, Message.Text, Image.Sprite) = (tip.Title, tip.Message, tip.Image);
        UpdateButtons();
        LayoutRoot.RebuildLayout();
    }

    public void UpdateButtons()
    {
        // With three tips, index 0 hides only the previous button and index 2 only the next; a
        // single tip hides both.
        PrevButton.Object.ActiveSelf = currentTipIndex > 0;
        NextButton.Object.ActiveSelf = currentTipIndex < DefaultTips.Tips.Count - 1;
    }

    public void PlayLevel()
    {
        // A second click would toggle the panel back in.
        if (isLeaving) return;
        isLeaving = true;
        UIAnimator.SetTrigger(ToggleTrigger);
        Run(GameplayTimer.Start(ExitDelay, () => Stage.LoadScene(levelSceneName)));
    }

    protected override void OnStart()
    {
        ShowTip(currentTipIndex);
        Run(GameplayTimer.Start(EntryDelay, () => UIAnimator.SetTrigger(ToggleTrigger)));
    }
}
