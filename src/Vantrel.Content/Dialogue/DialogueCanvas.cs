/*
 * Assembles the screen on which dialogues are played. Build makes the character slots, the speech
 * bubble, the shade, the book and the skip button, then gives their components to a
 * CustomDialogueUI, which a CustomDialogueRunner takes as its view. Taps and the skip button don't
 * touch the runner; they go through DialogueManager.Current, which must therefore exist by the
 * time they are used. The book and the skip button bring their own animators, which the view and
 * the button's component are handed.
 */
using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>One dialogue: the troupe along the bottom, a speech bubble before them, and the board left in view.</summary>
public static class DialogueCanvas
{
    /// <summary>
    /// Kept below the curtain, so that a closing curtain covers the dialogue too.
    /// </summary>
    public const int Order = Curtain.Order - 200;

    /// <summary>The rows of text that the bubble holds.</summary>
    public const int MostRows = 3;

    /// <summary>
    /// The order here is the order of CharacterContainers, so moving a name moves its slot's index.
    /// </summary>
    private static readonly string[] SlotNames = ["left1", "left2", "left3", "left4", "right1", "right2", "right3", "right4"];

    // The bubble starts at the speaker's shoulder, so that it hides little of them and its tail is clear of the name.
    private static readonly Curve BubblePlace =
        new((0.14f, 0.56f), (0.22f, 0.76f), (0.31f, 0.95f), (0.4f, 0.95f),
            (0.6f, 0.05f), (0.69f, 0.05f), (0.78f, 0.24f), (0.86f, 0.44f));

    public static SceneObject Build()
    {
        // Pivoted at the bottom middle, so a slot's position is where its character stands.
        var slots = Array.ConvertAll(SlotNames, name => Area(name).Anchored(Anchor.BottomLeft).Pivoted(Anchor.Bottom));
        var characters = new DialogueCharactersManager
        {
            CharacterContainers = [.. slots.Select(slot => slot.Get<RectTransform>())],
            ContainersSize = new(0.085f, 0.5f),
            SeparationWidth = 0.13f,
            ContainersVerticalPosition = 0,
            CharacterVoices = [.. DialogueCharacter.GetAllCharacters().Select(VoiceOf)],
        };
        var bubble = new SpeechBubble();
        var (overlay, book, skip) = (Shade(), Book(), SkipButton());
        // The shade starts invisible; the view receives its group and with it the means to show
        // it.
        GroupOf(overlay).Alpha = 0;

        // BubblePlace is symmetrical about the middle: 0.14 gives 0.56 and 0.86 gives 0.44. Change
        // its points in pairs, or the two sides of the stage will differ.
        var view = new CustomDialogueUI
        {
            SpeechBubbleTransform = bubble.Root.Get<RectTransform>(),
            SpeechBubbleTailTransform1 = bubble.TailEdge.Get<RectTransform>(),
            SpeechBubbleTailTransform2 = bubble.TailPaper.Get<RectTransform>(),
            SpeechBubbleAnimator = bubble.Root.Get<Animator>(),
            SpeechBubblePositionCurve = BubblePlace,
            SpeakerTransform = bubble.Tag.Get<RectTransform>(),
            SpeakerImage = bubble.TagPaint,
            SpeakerLabel = bubble.Name,
            DialogueText = bubble.Typewriter.Label,
            TypewriterPlayer = bubble.Typewriter,
            CharactersManager = characters,
            SkipButton = skip.Get<DialogueSkipButton>(),
            DetonariumAnimator = book.Get<Animator>(),
            OverlayCanvasGroup = GroupOf(overlay),
        };
        // The view needs the bubble's parts and the bubble needs the view's events, so this waits
        // until both exist.
        bubble.Follow(view);
        var runner = new CustomDialogueRunner { View = view };

        // Later parts lie over earlier ones. The tap area fills the screen, so the skip button
        // must come after it, or a tap on the button would only pass one line.
        return ScreenCanvas("Dialogue Canvas", Order,
            runner, view, new DialogueCommands { DialogueRunner = runner, charactersManager = characters },
            overlay, book, Area("Characters", characters).Filling().With(slots), bubble.Root, TapArea(), skip);
    }

    /// <summary>
    /// "Rusko" looks up "voice-rusko". Invariant lower case keeps the name the same under every
    /// system language.
    /// </summary>
    private static DialogueCharacterVoice VoiceOf(string name) => new(name, Sounds.Named($"voice-{name.ToLowerInvariant()}"));

    // A tap counts when the finger lands: judged at the release, a line that has meanwhile finished typing would be
    // passed over unread.
    private static SceneObject TapArea() => Area("Tap area", new PointerRelay().As(out var taps)).Filling()
        .Also(_ => taps.OnDown.AddListener(taps, () => DialogueManager.Current.SkipDialogueLine()));

    private static SceneObject SkipButton()
    {
        var button = TextButton(color: Palette.Plum, sound: BackSound, size: 34).Translated("dialogue/skip").Sized(220, 88)
            .OnClick(() => DialogueManager.Current.SkipDialogue());
        // SlideIn has to come before the next line, which fetches the corner's animator.
        var corner = Area("Skip", button).Sized(220, 88).Anchored(Anchor.TopLeft).At(36, -32).SlideIn(0, 160);
        return corner.With(new DialogueSkipButton { animator = corner.Get<Animator>(), canvasGroup = GroupOf(corner) });
    }

    /// <summary>
    /// The book starts inactive, and its animator runs two things side by side: appearing, floating
    /// and leaving in one machine, and the endless turn of the glory behind the cover. "Hide" may
    /// come at any moment, even while the book is still growing.
    /// </summary>
    private static SceneObject Book()
    {
        var (glory, cover) = (Picture("dialogue/glory").Sized(820, 820), Picture("dialogue/book"));
        var book = Area("Book", glory, cover).At(0, 150);
        var (grow, roll, drift) = (Grow(book), Roll(cover), Offset(cover));
        State appearing =
            new(new Clip(0.6f).Key(grow, (0, 0), (0.6f, 1, Ease.Spring)).Key(roll, (0, -50), (0.5f, 0, Ease.Overshoot))
            .At(0, () => SfxManager.Instance?.PlaySfx(Sounds.Named("book-open"))));
        // First and last keys agree, so the loop has no jump, and it starts level, where the roll
        // of the appearance ended.
        State floating = new(Clip.Looping(3)
            .Key(drift, (0, V(0, 0)), (1.5f, V(0, 18)), (3, V(0, 0))).Key(roll, (0, 0), (1.5f, 3), (3, 0)));
        // Switched off at the clip's last moment, when the size has reached zero; any earlier
        // would cut the shrinking short.
        State leaving = new(new Clip(0.25f).Key(grow, (0, 1), (0.25f, 0, Ease.WindUp)).At(0.25f, () => book.ActiveSelf = false));
        appearing.To(floating);
        var motion = new StateMachine(appearing);
        motion.FromAny(leaving, 0.05f).On("Hide");
        // A full turn in 24 seconds, or 15 degrees a second. Linear easing keeps the speed even
        // where the loop starts again.
        State turning = new(Clip.Looping(24).Key(Roll(glory), (0, 0), (24, -360, Ease.Linear)));
        return book.With(new Animator(motion, turning)).Inactive();
    }
}
