namespace Vantrel.Content;

// The medal, and what its landing sets off.
public static partial class VictoryScreen
{
    private const float MedalHeight = -112;

    // How long the medal falls before it lands.
    private const float SlamSeconds = 0.2f;

    private static SceneObject Medal(out Image badge)
    {
        var face = Picture("medals/none").Sized(440, 440).Having(out badge);
        var medal = Area("Medal", face);
        var slam = new Clip(SlamSeconds + 0.45f)
            .Key(Stretch(medal), (0, V(2.6f, 2.6f, 1)), (SlamSeconds, V(1, 0.8f, 1), Ease.In),
                (SlamSeconds + 0.13f, V(1.04f, 1.14f, 1), Ease.Out), (SlamSeconds + 0.28f, V(1.02f, 0.96f, 1)),
                (SlamSeconds + 0.45f, Vector3.One))
            .Key(Roll(medal), (0, 28), (SlamSeconds, -5, Ease.In), (SlamSeconds + 0.3f, 0))
            .At(SlamSeconds, () => Sounds.Play("medal"));
        // Played at twice the tempo, so a cycle is one beat, and the opening falls halfway through it.
        var throb = Clip.Looping(2 * Beat).Key(Grow(face), (0, 1), (0.3f * Beat, 1.045f, Ease.Out), (1.4f * Beat, 1));
        return medal.With(new Animator(ShowHide(medal, slam, new(0.1f)), OnTheBeat(throb, lead: 0.25f)));
    }

    private static SceneObject Starburst()
    {
        const float TurnSeconds = 24;
        var rays = Picture("victory/rays").Sized(1100, 1100)
            .Also(node => node.Add(Playing(Clip.Looping(TurnSeconds).Key(Roll(node), (0, 0), (TurnSeconds, -360, Ease.Linear)))));
        return AfterTheSlam(Area("Starburst", rays));
    }

    /// <summary>Springs open at the moment the medal lands.</summary>
    private static SceneObject AfterTheSlam(SceneObject node) => node.Showing(
        new Clip(SlamSeconds + 0.4f).Key(Grow(node), (SlamSeconds, 0), (SlamSeconds + 0.4f, 1, Ease.Overshoot)), new(0.1f));
}
