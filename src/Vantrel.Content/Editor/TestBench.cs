/*
 * Gathers the editor's testing aids in two objects: Aids, which stands in the world with the
 * pointer explosions and the grid tester, and Panel, which holds the controls that work them. The
 * constructor makes the tester first because both sides use it: QueryView reads its cells, and the
 * query dropdown sets its mode and switches its node on or off. Toggle slides the panel in and out
 * and keeps IsOpen in step for the toolbar's button.
 */
using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;
using static Vantrel.Board.TerrainGridTester;
using static Vantrel.Content.EditorToolbar;

namespace Vantrel.Content;

/// <summary>The developer's aids in the editor, and the panel that works them.</summary>
internal sealed class TestBench
{
    private const float FastestTime = 3, TimeStepsPerUnit = 20;

    private static readonly Template Explosion = new(() =>
        new Blast { Cells = null }.Build(V(0, 0.45f)).With(new SelfDestroyingParticleSystem()));

    public TestBench()
    {
        var tester = new TerrainGridTester();
        // The tester and its view share one node, so switching that off stops the query and hides
        // the beads together. It starts inactive to match the dropdown's first option; option 1
        // then stands for mode 0, option 2 for mode 1, which holds while the values of TestMode
        // run on from zero.
        Aids = Node("Developer aids",
            new PointerExplosions
            {
                ExplosionPrefab = Explosion,
                ScreenShakeObject = Assets.Load<ScreenShake>("blast"),
                DistortionObject1 = Assets.Load<DistortionData>("blast"),
            },
            Node("Grid tester", tester, new QueryView(tester)).Inactive());
        Panel = Vocabulary.Panel("Test bench",
                TimeScale(),
                Captioned("editor/query", Queries(tester), Palette.Plum),
                Captioned("editor/blink", Choice("editor/blinkAuto", "editor/blinkManual").With(new BlinkSwitch()), Palette.Plum),
                Stitches(),
                Column("Keys", 6,
                    EditorHints.Shortcut("editor/keyExplode", "editor/hintExplode", Palette.Plum),
                    EditorHints.Shortcut("editor/keyScreenshot", "editor/hintScreenshot", Palette.Plum))
                    .Aligned(Anchor.Left).FullWidth())
            .InColumn(12).Padded(PanelPadding with { Top = 76 })
            .With(Ribbon(size: 38).Translated("editor/bench").Scaled(0.8f).Anchored(Anchor.Top).At(0, 44).Loose())
            .Anchored(Anchor.TopRight).At(-18, -Depth - 126).SlideIn(560, 0);
    }

    /// <summary>What stands in the world.</summary>
    public SceneObject Aids { get; }

    public SceneObject Panel { get; }

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Flips IsOpen and hands the new value to the animator in one step, so the two cannot drift
    /// apart.
    /// </summary>
    public void Toggle() => Panel.Get<Animator>().SetBool("Visible", IsOpen = !IsOpen);

    private static SceneObject TimeScale()
    {
        var control = Column("Time scale", 0,
            Text(size: 24).Bold().Having(out Label text), FuseSlider(max: FastestTime).Having(out Slider slider));
        // Set before the listener is attached, and already on a step.
        slider.Value = 1;
        // Snaps to steps of 0.05: 1.23 times 20 is 24.6, which rounds to 25 and gives 1.25. A
        // snapped value rounds to itself, so setting it again from its own listener changes
        // nothing more.
        slider.OnValueChanged.AddListener(slider, value =>
            slider.Value = MathF.Round(value * TimeStepsPerUnit) / TimeStepsPerUnit);
        return control.With(new DevTimeScaleController { Slider = slider, Text = text });
    }

    // The first option is no query at all.
    private static SceneObject Queries(TerrainGridTester tester) =>
        Choice(["editor/query/None", .. Enum.GetNames<TestMode>().Select(mode => $"editor/query/{mode}")])
            .Change<Dropdown>(choice =>
            choice.OnValueChanged.AddListener(choice, index =>
                (tester.Object.ActiveSelf, tester.Mode) = (index > 0, (TestMode)Math.Max(0, index - 1))));

    /// <summary>Hands the blinking of every face, and of each that joins them, to the keyboard or back.</summary>
    private sealed class BlinkSwitch : Component
    {
        protected override void OnStart()
        {
            Object.Get<Dropdown>().OnValueChanged.AddListener(this, _ => Apply());
            GameplayItem.OnDragStarts.AddListener(this, Apply);
        }

        private void Apply()
        {
            // Searches the stage afresh on each call, as faces come and go. One that joins later
            // takes the setting at the next drag or change of the dropdown.
            foreach (var face in Stage.FindAll<BombBlinkController>()) face.ManualControls = Object.Get<Dropdown>().Value > 0;
        }
    }
}
