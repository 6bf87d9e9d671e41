/*
 * Picks one colour at the start for both the paint and the explosion, and picks the cells of the
 * eyes and mouth again at each InitBombVisuals. SetShaderValues writes the face every frame, so
 * sleep and blinks show without any call. Blinking and idle animations run only in the Idle state.
 */
namespace Vantrel.Pieces;

/// <summary>Gives each blob of paint a colour, a wobble and a drawn face of its own.</summary>
public sealed class ColorBombVisualController : BombVisualController
{
    private const int SheetSize = 3;

    private static readonly ShaderKey ColorKey = "_BombColor", WobbleKey = "_InitialOffset";
    private static readonly ShaderKey EyesKey = "_EyesTextureOffset", MouthKey = "_MouthTextureOffset";
    private static readonly Vector2 SleepingEyes = new(0, 1), SleepingMouth = new(1, 2);

    private Vector2 eyesCoords, mouthCoords;

    public required IReadOnlyList<Color> RandomColors { get; init; }

    /// <summary>Its clips shut them, for a blink.</summary>
    public bool AreEyesShut { get; set; }

    /// <summary>
    /// The order of Renderers matters: the paint comes first and the drawn face second, and both
    /// must be there before OnStart.
    /// </summary>
    private Renderer Paint => Renderers[0].Renderer;
    private Renderer Drawing => Renderers[1].Renderer;

    public override void InitBombVisuals() => (eyesCoords, mouthCoords) = (RandomCell(), RandomCell());

    public override void SetState(BombState state)
    {
        base.SetState(state);
        Object.Find<BombBlinkController>()?.ToggleBlink(state == BombState.Idle);
        Object.Find<BombIdleAnimationsController>()?.ToggleIdleAnimations(state == BombState.Idle);
    }

    public override void SetShaderValues()
    {
        base.SetShaderValues();
        SetFaceShaderValues();
    }

    protected override void OnStart()
    {
        var color = Rng.Shared.Pick(RandomColors);
        InitShaderValues(color);
        (ExplosionVFX as ParticleVFXController)?.SetPSColor(color);
        base.OnStart();
    }

    /// <summary>Its colour, and where its wobble starts.</summary>
    public void InitShaderValues(Color col)
    {
        (Paint[ColorKey], Paint[WobbleKey]) = (col, new Vector2(Rng.Shared.Range(0f, 1f), 0));
        SetFaceShaderValues();
    }

    private static Vector2 RandomCell() => new(Rng.Shared.Range(0, SheetSize), Rng.Shared.Range(0, SheetSize));

    private void SetFaceShaderValues()
    {
        // Sleep overrides the chosen cells without changing them, so the same face returns on
        // waking.
        var (eyes, mouth) = bombController.IsAsleep ? (SleepingEyes, SleepingMouth) : (eyesCoords, mouthCoords);
        (Drawing[EyesKey], Drawing[MouthKey]) = ((AreEyesShut ? SleepingEyes : eyes) / SheetSize, mouth / SheetSize);
    }
}
