/*
 * Builds the curtain as a canvas with drapes, sign and valance, moved by an animator with three
 * states: shut, opening and closing. Six channels drive it: two write shader values for the
 * drapes, three move the sign and valance, and one decides whether the drapes catch the pointer.
 * OverlayStencil holds the animator, and its open and close triggers choose the state.
 */
using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>The troupe's stage curtain: two embroidered drapes, a valance, and their sign on a rope.</summary>
public static class Curtain
{
    public const int Order = 1000;

    private const int ClothPixels = 512;
    private const float ValanceRise = 260, SignRise = 1150, ChangeOfMind = 0.25f;

    /// <summary>
    /// A pattern to copy: Build makes its own material from it, so one curtain's rail and hem do
    /// not move another's.
    /// </summary>
    private static readonly Material Drapes = new(Material.Translucent("curtain")) { TestsDepth = false };
    /// <summary>
    /// Drawn when first needed, then shared by later curtains.
    /// </summary>
    private static readonly Lazy<Texture> Cloth = new(() =>
        Drawing("curtain/cloth").ToTexture(ClothPixels, ClothPixels, repeats: true));

    /// <summary>Shut, until its scene calls <see cref="OverlayStencil.ToggleOverlay"/>.</summary>
    public static SceneObject Build()
    {
        var cloth = new Material(Drapes);
        var canvas = ScreenCanvas("Canvas", Order,
            Area("Drapes", new Image(new(new(ClothPixels), () => Cloth.Value)) { Material = cloth }).Filling().Catching()
                .As(out var drapes),
            Picture("curtain/sign").Pivoted(Anchor.Top).At(0, 760).As(out var sign),
            Picture("curtain/valance").Anchored(Anchor.Top).FullWidth().As(out var valance));

        // The rail leads and the hem trails after it; each runs from 0, in the wings, to 1, where the drapes meet.
        Channel<float> rail = Value("_Rail"), hem = Value("_Hem"), swing = Roll(sign);
        Channel<Vector3> hoist = Offset(sign), lift = Offset(valance);
        // While this is true the drapes swallow clicks meant for the scene behind. Opening lets
        // them through at 0.5 seconds, before the cloth has quite gone; closing has no key for it
        // and relies on the rest value.
        var blocks = Channel.Switch(takes => drapes.Get<RectTransform>().TakesPointer = takes, rest: true);

        var shut = new State(new Clip()
            .Hold(rail, 1).Hold(hem, 1).Hold(hoist, default).Hold(lift, default).Hold(swing, 0).Hold(blocks, true));
        var opening = new State(new Clip(OverlayStencil.SweepDuration)
            .Key(hoist, (0, default), (0.36f, V(0, SignRise), Ease.WindUp))
            .Key(rail, (0.1f, 1), (0.78f, 0))
            .Key(hem, (0.24f, 1), (0.95f, 0))
            .Key(lift, (0.55f, default), (0.95f, V(0, ValanceRise), Ease.WindUp))
            .Key(blocks, (0, true), (0.5f, false))
            .At(0.1f, Swish));
        // Starts from the pose in which opening ends. The hem overshoots to 1.07 and settles at 1,
        // while the sign drops 36 too far, rebounds by 18 and swings out. The last key lies at
        // 0.97 seconds, so the sweep must not be shorter.
        var closing = new State(new Clip(OverlayStencil.SweepDuration)
            .Key(lift, (0, V(0, ValanceRise)), (0.3f, default, Ease.Out))
            .Key(rail, (0, 0), (0.52f, 1))
            .Key(hem, (0.08f, 0), (0.64f, 1.07f), (0.8f, 0.995f), (0.94f, 1))
            .Key(hoist, (0.38f, V(0, SignRise)), (0.66f, V(0, -36), Ease.In), (0.78f, V(0, 18), Ease.Out), (0.92f, default))
            .Key(swing, (0.5f, 0), (0.68f, 2.5f), (0.83f, -1.2f), (0.97f, 0))
            .At(0, Swish));
        // No transition returns to shut. Closing ends in the same pose, so the next opening can
        // start from there.
        shut.To(opening).On(OverlayStencil.OpenTrigger);
        shut.To(closing).On(OverlayStencil.CloseTrigger);
        // A change of direction in mid-sweep blends over a quarter of a second instead of jumping.
        opening.To(closing, ChangeOfMind).On(OverlayStencil.CloseTrigger);
        closing.To(opening, ChangeOfMind).On(OverlayStencil.OpenTrigger);

        return Node("Curtain", canvas,
            new OverlayStencil { canvas = canvas.Get<Canvas>(), animator = canvas.Add(new Animator(shut)) });

        Channel<float> Value(ShaderKey key) => Channel.Of(value => cloth[key] = value, rest: 1);
    }

    /// <summary>
    /// Without a sound manager the curtain moves in silence.
    /// </summary>
    private static void Swish() => SfxManager.Instance?.PlaySfx(Sounds.Named("curtain"));
}
