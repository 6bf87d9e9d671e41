using Vantrel.LevelPlay;
using static Vantrel.LevelPlay.LevelCompleteUIController;

namespace Vantrel.Content;

// What happens when, in beats of the victory fanfare.
public static partial class VictoryScreen
{
    /// <summary>Seconds in a clip that is authored at 120 beats a minute.</summary>
    internal const float Beat = 0.5f;

    // The fanfare starts as the glass breaks, and has played this far when the screen comes up.
    private const float OpeningBeat = 2.5f;
    private const float FirstHitBeat = 4, ChordBeat = 8, PromptBeat = 10;

    /// <summary>A layer that loops in step with the music.</summary>
    /// <param name="lead">The cycles by which it runs ahead.</param>
    internal static State OnTheBeat(Clip loop, string? offsetParameter = null, float lead = 0) => new(loop)
    {
        SpeedParameter = TempoMultiplier,
        CycleOffset = OpeningBeat * Beat / loop.Length + lead,
        CycleOffsetParameter = offsetParameter,
    };

    private static State Timeline(SceneObject canvas)
    {
        var show = new Clip(TimeOf(PromptBeat));
        On(OpeningBeat, screen => screen.ShowTopBanner());
        foreach (int i in Enumerable.Range(0, Troupe.Names.Count))
            On(OpeningBeat + (i + 1) / 4f, screen => screen.ShowCharacter(i));
        foreach (int i in Enumerable.Range(0, LevelScore.Gold))
        {
            On(OpeningBeat + (i + 1) / 4f, screen => screen.ShowFirework(i));
            On(FirstHitBeat + i, screen => screen.ExplodeFirework(i));
            On(FirstHitBeat + i, screen => screen.TriggerFlash(i));
        }
        On(FirstHitBeat - 0.5f, screen => screen.EnableAnimationSkip());
        On(ChordBeat - SlamSeconds * Tempo / Beat, screen => screen.ShowResults());
        On(ChordBeat, screen => screen.TriggerEndFlash());
        On(PromptBeat, screen => screen.ShowContinueText());

        State waiting = new(), playing = new(show) { Speed = Tempo };
        waiting.To(playing).On(ShowTrigger);
        playing.To(waiting).On(StopTrigger);
        return waiting;

        static float TimeOf(float beat) => (beat - OpeningBeat) * Beat;

        void On(float beat, Action<LevelCompleteUIController> step) =>
            show.At(TimeOf(beat), () => step(canvas.Get<LevelCompleteUIController>()));
    }

    private static StateMachine Flashes(SceneObject flash)
    {
        var alpha = Fade(flash);
        GroupOf(flash).Alpha = 0;
        var layer = new StateMachine(new(new Clip().Hold(alpha, 0)));
        layer.FromAny(Flash(0.16f, 0.25f)).On(FlashTrigger);
        layer.FromAny(Flash(0.6f, 0.45f)).On(EndFlashTrigger);
        layer.FromAny(Flash(0.8f, 0.5f)).On(SkipFlashTrigger);
        return layer;

        State Flash(float strength, float seconds) => new(new Clip(seconds).Key(alpha, (0, strength), (seconds, 0, Ease.Out)));
    }
}
