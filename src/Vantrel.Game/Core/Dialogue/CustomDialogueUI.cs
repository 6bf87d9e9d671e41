/*
 * Splits each script line into a speaker and a body, sets the bubble on the speaker and hands the
 * body to the typewriter, whose events come back through the listeners joined in OnStart. Those
 * events set the flag that decides what a tap does, and pass text commands to the command handler.
 * The last speaker is shared with the bubble's code, which follows that character each frame while
 * the bubble shows. Close hides the parts, tells the dialogue manager and destroys the object a
 * moment later.
 */
namespace Vantrel.Core;

/// <summary>The view of one dialogue: its typed lines, the overlay behind it and the picture of the book.</summary>
public sealed partial class CustomDialogueUI : DialogueView
{
    public const int SlowSpeed = 0, ImmediateSpeed = 2;

    private const float ClosingDuration = 0.3f;

    /// <summary>
    /// Null until the first line, which therefore plays no transition.
    /// </summary>
    private DialogueCharacter? previousSpeakingCharacter;
    private Routine? overlayFade;

    public required Label DialogueText { get; init; }
    public required Typewriter TypewriterPlayer { get; init; }
    public required DialogueCharactersManager CharactersManager { get; init; }
    public required DialogueSkipButton SkipButton { get; init; }
    public required Animator DetonariumAnimator { get; init; }
    public required CanvasGroup OverlayCanvasGroup { get; init; }
    public float OverlayToggleDuration { get; init; } = 0.3f;

    public DialogueCommands DialogueCommandHandler => Object.Get<DialogueCommands>();
    public bool isLineFullyDisplayed { get; private set; }

    /// <summary>Turns a writer's marks into tags, and keeps French punctuation on the line of its word.</summary>
    public static string ReplaceText(string t) => t
        .Replace("<hl>", "<color=#cd7493><cspace=0>").Replace("</hl>", "</cspace></color>")
        .Replace(@"\hashtag", "#")
        .Replace(" !", "\u00A0!").Replace(" ?", "\u00A0?").Replace(" :", "\u00A0:").Replace(" ;", "\u00A0;");

    public override void DialogueStarted()
    {
        SkipButton.ToggleUI(true);
        base.DialogueStarted();
    }

    /// <summary>A tap: the first finishes a line that is being typed, the next goes on.</summary>
    public override void MarkLineComplete()
    {
        // Skipping leaves the flag alone; it turns true only when the typewriter raises
        // OnTextShown.
        if (isLineFullyDisplayed) base.MarkLineComplete();
        else SkipTypewriter();
    }

    public void SkipTypewriter() => TypewriterPlayer.Skip();

    public void OnTypewriterEnds() => isLineFullyDisplayed = true;

    public void OnTextEvent(string message) => DialogueCommandHandler.RunTextEvent(message);

    public void ToggleOverlay(bool on)
    {
        // Starting from the present alpha avoids a jump when a fade is cut short: turned off at
        // 0.4, it passes 0.2 half-way to 0.
        float from = OverlayCanvasGroup.Alpha;
        overlayFade?.Stop();
        overlayFade = Run(GameplayTimer.Start(OverlayToggleDuration, () => Fade(1), Fade, ignoreTimeScale: true));

        void Fade(float progress) => OverlayCanvasGroup.Alpha = Maths.Lerp(from, on ? 1 : 0, progress);
    }

    public void ToggleDetonarium(bool on)
    {
        // Hiding does nothing while the book is inactive, so Close can ask for it in any dialogue.
        if (on) DetonariumAnimator.Object.ActiveSelf = true;
        else if (DetonariumAnimator.Object.ActiveSelf) DetonariumAnimator.SetTrigger("Hide");
    }

    protected override void OnStart()
    {
        OnLineEnd.AddListener(this, CharactersManager.OnLineEnd);
        OnDialogueEnd.AddListener(this, CharactersManager.OnDialogueEnd);
        TypewriterPlayer.OnEvent.AddListener(this, OnTextEvent);
        TypewriterPlayer.OnCharacterVisible.AddListener(this, CharactersManager.OnCharacterVisible);
        TypewriterPlayer.OnTextShown.AddListener(this, OnTypewriterEnds);

        // Read once here, so a change of setting does not reach a dialogue that is already open.
        int speed = SettingsManager.GetValue(SettingsManager.DialogueSpeedKey);
        (TypewriterPlayer.SpeedMultiplier, TypewriterPlayer.UseTypewriter) = (speed == SlowSpeed
            ? 2
            : 1, speed != ImmediateSpeed);
    }

    protected override void ShowLine(string text)
    {
        // The text after the colon is the writer's, spaces and all.
        if (text.Split(':', 2) is not [var written, var body])
            throw new ScriptException("expected the speaker's name and a colon");
        // "Ana : wait: now" gives the name "Ana"; the split stops at two pieces, so the second
        // colon stays in the body.
        string name = written.Trim();
        var speaker = DialogueCharacter.GetCharacter(name) ?? throw new ScriptException($"there is no speaker \"{name}\"");

        // Also after a pause has hidden the bubble: it comes back turning to its new speaker.
        if (previousSpeakingCharacter is not null && speaker != previousSpeakingCharacter) PlayBubbleTransition();
        previousSpeakingCharacter = speaker;
        SetBubbleOnCharacter(speaker);
        ToggleSpeechBubble(true);
        // Cleared before ShowText, so that a text shown at once can still set it.
        isLineFullyDisplayed = false;
        TypewriterPlayer.ShowText(ReplaceText(body));
    }

    protected override void Close()
    {
        TypewriterPlayer.Enabled = false;
        ToggleSpeechBubble(false);
        ToggleDetonarium(false);
        SkipButton.ToggleUI(false);
        DialogueManager.Instance?.TriggerDialogueEnd();
        // The delay, in real time, leaves the bubble and the book time to animate out.
        Run(GameplayTimer.Start(ClosingDuration, Object.Destroy, ignoreTimeScale: true));
    }
}
