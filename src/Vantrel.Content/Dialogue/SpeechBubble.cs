using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>The paper on which a line is typed, with the speaker's name pinned to it and an arrow once it is all there.</summary>
internal sealed class SpeechBubble
{
    private const float Width = 1240, Height = 236;

    private readonly SceneObject arrow = Picture("dialogue/next").Anchored(Anchor.BottomRight).Pivoted(Anchor.Center).At(-62, 58);

    public SpeechBubble()
    {
        var line = Text(size: 46).Bold().Filling(new Insets(64, 46, 84, 44)).Aligned(Anchor.Left).Shrinking(0.8f);
        Typewriter = new() { Label = line.Get<Label>(), Pauses = (0.022f, 0.12f, 0.26f) };

        var paint = Picture("kit/button-plate").Filling(2);
        var name = Headline(size: 42);
        (TagPaint, Name) = (paint.Get<Image>(), name.Get<Label>());
        Tag = Row("Speaker", 0, paint, Picture("kit/button-trim").Filling(), name).Padded(new Insets(44, 10, 44, 16))
            .Fitted(240, 84).Anchored(Anchor.Top).Pivoted(Anchor.Center).At(0, 2).Turned(z: 2);

        arrow.Showing(
            new Clip(0.25f).Key(Grow(arrow), (0, 0), (0.25f, 1, Ease.Overshoot)), new(0.08f),
            idle: Clip.Looping(0.8f).Key(Offset(arrow), (0, V(0, 0)), (0.4f, V(0, 10), Ease.Out), (0.8f, V(0, 0), Ease.In)));

        var sheet = Area("Sheet", TailEdge, Picture("dialogue/bubble").Filling(), TailPaper, line, Tag, arrow).Filling();
        Root = Area("Speech bubble", Typewriter, sheet, Motion(sheet)).Sized(Width, Height).Anchored(Anchor.BottomLeft).At(0, 22);
    }

    public SceneObject Root { get; }
    public SceneObject Tag { get; }
    public Image TagPaint { get; }
    public Label Name { get; }
    public Typewriter Typewriter { get; }

    /// <summary>The tail's ink lies under the bubble and its paper over it, so that the two are one shape.</summary>
    public SceneObject TailEdge { get; } = Tail("dialogue/tail-edge");

    public SceneObject TailPaper { get; } = Tail("dialogue/tail-paper");

    public void Follow(CustomDialogueUI view)
    {
        var prompt = arrow.Get<Animator>();
        Typewriter.OnTextShown.AddListener(view, () => prompt.SetBool("Visible", true));
        view.OnLineEnd.AddListener(view, () =>
        {
            prompt.SetBool("Visible", false);
            SfxManager.Instance?.PlaySfx(Sounds.Named("dialogue-next"));
        });
    }

    private static SceneObject Tail(string sprite) => Picture(sprite).Anchored(Anchor.TopLeft).Pivoted(Anchor.Bottom).At(0, -16);

    private Animator Motion(SceneObject sheet)
    {
        var (stretch, alpha, tag) = (Stretch(sheet), Fade(sheet), Grow(Tag));
        GroupOf(sheet).Alpha = 0;
        State hidden = new(new Clip().Hold(alpha, 0));
        State appearing = new(new Clip(0.4f).Key(alpha, (0, 0), (0.08f, 1))
            .Key(stretch, (0, V(0.6f, 0.3f, 1)), (0.15f, V(1.02f, 1.1f, 1), Ease.Out), (0.28f, V(0.99f, 0.97f, 1)),
                (0.4f, Vector3.One))
            .Key(tag, (0.08f, 0), (0.36f, 1, Ease.Overshoot)));
        State turning = new(new Clip(0.32f)
            .Key(stretch, (0, V(0.9f, 0.78f, 1)), (0.13f, V(1.015f, 1.06f, 1), Ease.Out), (0.32f, Vector3.One))
            .Key(tag, (0, 0.5f), (0.3f, 1, Ease.Overshoot)));
        State leaving = new(new Clip(0.2f).Key(alpha, (0.1f, 1), (0.2f, 0))
            .Key(stretch, (0, Vector3.One), (0.2f, V(0.7f, 0.3f, 1), Ease.WindUp)));

        var machine = new StateMachine(hidden);
        // Tried in this order: a new speaker after a pause asks for a turn and an appearance at once, and the
        // appearance, coming last, brings the bubble back whole.
        machine.FromAny(turning).On("Transition");
        machine.FromAny(appearing).On("Appear");
        machine.FromAny(leaving).On("Disappear");
        return new(machine);
    }
}
