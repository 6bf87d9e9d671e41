namespace Vantrel.Core;

// The speech bubble, its name label and its tail.
public sealed partial class CustomDialogueUI
{
    private bool isSpeechBubbleVisible;

    /// <summary>Anchored and pivoted at its left edge, as its tail is anchored.</summary>
    public required RectTransform SpeechBubbleTransform { get; init; }

    public required RectTransform SpeechBubbleTailTransform1 { get; init; }
    public required RectTransform SpeechBubbleTailTransform2 { get; init; }
    public required Animator SpeechBubbleAnimator { get; init; }
    public required Label SpeakerLabel { get; init; }
    public required RectTransform SpeakerTransform { get; init; }
    public required Image SpeakerImage { get; init; }

    /// <summary>From the speaker's place across the screen to the bubble's across the room it has, both from 0 to 1.</summary>
    public required Curve SpeechBubblePositionCurve { get; init; }

    public void SetBubbleOnCharacter(DialogueCharacter speaker)
    {
        (SpeakerLabel.Text, SpeakerImage.Color) = (speaker.Name, speaker.LabelBackgroundColor);
        SpeakerTransform.RebuildLayout();
        PlaceBubble(speaker);
        CharactersManager.SetTalkingCharacter(speaker);
    }

    public void ToggleSpeechBubble(bool on)
    {
        if (on == isSpeechBubbleVisible) return;
        isSpeechBubbleVisible = on;
        SpeechBubbleAnimator.ResetTrigger(on ? "Disappear" : "Appear");
        SpeechBubbleAnimator.SetTrigger(on ? "Appear" : "Disappear");
    }

    public void PlayBubbleTransition() => SpeechBubbleAnimator.SetTrigger("Transition");

    // The speaker may still be gliding to a slot, and the window may change shape in mid-line.
    protected override void LateUpdate()
    {
        if (isSpeechBubbleVisible && previousSpeakingCharacter is { } speaker) PlaceBubble(speaker);
    }

    private void PlaceBubble(DialogueCharacter speaker)
    {
        var bubble = SpeechBubbleTransform;
        float width = Object.Get<RectTransform>().Rect.Width;
        float across = CharactersManager.GetCharacterPosition(speaker, out var target, out bool isOnLeft) / width;
        float left = Maths.Lerp(0, width - bubble.Rect.Width, SpeechBubblePositionCurve.Evaluate(across));
        bubble.AnchoredPosition = bubble.AnchoredPosition with { X = left };

        float aim = bubble.Transform.InverseTransformPoint(target.Transform.Position).X;
        Aim(SpeechBubbleTailTransform1);
        Aim(SpeechBubbleTailTransform2);

        void Aim(RectTransform tail)
        {
            tail.AnchoredPosition =
                tail.AnchoredPosition with { X = Math.Clamp(aim, tail.Size.X, bubble.Rect.Width - tail.Size.X) };
            tail.Transform.LocalScale = new(isOnLeft ? 1 : -1, 1, 1);
        }
    }
}
