namespace Vantrel.Content;

// How panels come and go: hidden until the bool "Visible" of their animator is set, and then costing nothing.
// These words come after those that place the panel, since channels count from its placement.
public static partial class Vocabulary
{
    private const string VisibleFlag = "Visible";

    /// <summary>The opacity of an object and all that lies under it, through its canvas group.</summary>
    public static Channel<float> Fade(SceneObject node)
    {
        var group = GroupOf(node);
        return Channel.Of(alpha => group.Alpha = alpha, rest: 1);
    }

    /// <summary>The colour of an object's image or label.</summary>
    public static Channel<Color> Tint(SceneObject node)
    {
        var graphic = node.Get<Graphic>();
        return Channel.Of(color => graphic.Color = color, graphic.Color);
    }

    /// <summary>An object's canvas group, which it is given if it has none.</summary>
    public static CanvasGroup GroupOf(SceneObject node) => node.Find<CanvasGroup>() ?? node.Add(new CanvasGroup());

    /// <summary>Springs up from nothing with a wobble, and ducks away.</summary>
    public static SceneObject PopIn(this SceneObject node) => node.With(new Animator(Popping(node, node)));

    /// <summary>The layer behind <see cref="PopIn"/>, for a node that shows and hides with a part of it that pops.</summary>
    public static State Popping(SceneObject node, SceneObject part)
    {
        var (stretch, roll) = (Stretch(part), Roll(part));
        return ShowHide(node,
            new Clip(0.5f)
                .Key(stretch, (0, V(0.5f, 0.3f, 1)), (0.15f, V(0.97f, 1.1f, 1), Ease.Out),
                    (0.27f, V(1.04f, 0.96f, 1)), (0.39f, V(0.99f, 1.01f, 1)), (0.5f, Vector3.One))
                .Key(roll, (0, -5), (0.2f, 1.5f, Ease.Out), (0.42f, 0)),
            new Clip(0.24f).Key(stretch, (0, Vector3.One), (0.08f, V(1.06f, 0.96f, 1), Ease.Out),
                (0.24f, V(0.4f, 0.55f, 1), Ease.In)));
    }

    /// <summary>Comes from an offset, overshoots its place, and winds up to leave the same way.</summary>
    public static SceneObject SlideIn(this SceneObject node, float x, float y) => node.With(new Animator(Sliding(node, x, y)));

    /// <summary>The layer behind <see cref="SlideIn"/>, for an animator that has others too.</summary>
    public static State Sliding(SceneObject node, float x, float y)
    {
        var offset = Offset(node);
        return ShowHide(node,
            new Clip(0.45f).Key(offset, (0, V(x, y)), (0.45f, Vector3.Zero, Ease.Overshoot)),
            new Clip(0.3f).Key(offset, (0, Vector3.Zero), (0.3f, V(x, y), Ease.WindUp)));
    }

    public static SceneObject FadeIn(this SceneObject node, float seconds = 0.25f) =>
        node.Showing(new(seconds), new(seconds), seconds);

    /// <summary>Gives an object the animator of <see cref="ShowHide"/>.</summary>
    public static SceneObject Showing(this SceneObject node, Clip show, Clip hide, float fade = 0.08f, Clip? idle = null) =>
        node.With(new Animator(ShowHide(node, show, hide, fade, idle)));

    /// <summary>The layer that shows and hides an object, for an animator that has others too.</summary>
    /// <param name="fade">The seconds in which it turns opaque at the start of one clip, and clear at the end of the
    /// other.</param>
    /// <param name="idle">Plays while it is shown.</param>
    public static State ShowHide(SceneObject node, Clip show, Clip hide, float fade = 0.08f, Clip? idle = null)
    {
        const float ChangeOfMind = 0.08f;
        var alpha = Fade(node);
        GroupOf(node).Alpha = 0;
        State hidden = new(new Clip().Hold(alpha, 0)), shown = new(idle ?? new());
        State showing = new(show.Key(alpha, (0, 0), (fade, 1))),
            hiding = new(hide.Key(alpha, (hide.Length - fade, 1), (hide.Length, 0)));
        hidden.To(showing).When(VisibleFlag);
        showing.To(hiding, ChangeOfMind).Unless(VisibleFlag);
        showing.To(shown, idle is null ? 0 : ChangeOfMind);
        shown.To(hiding, ChangeOfMind).Unless(VisibleFlag);
        hiding.To(showing, ChangeOfMind).When(VisibleFlag);
        hiding.To(hidden);
        return hidden;
    }
}
