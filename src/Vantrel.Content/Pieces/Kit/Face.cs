namespace Vantrel.Content;

// The face shader lists these three in the same order.
public enum Expression { Rest = 1, Blink, Happy, Thrilled, Worried, Scared, Wince, Asleep, Dazed, Yawn, Daring, Whistle }

public enum Eyes { Round, Drowsy, Fierce, Sad, Shut, Smiling, Sleeping, Squeezed, Spiral }

public enum Mouth { Smile, Open, Cat, Flat, Pout, Smirk, Frown, Grin, Laugh, Wobbly, Gasp, Gritted }

/// <summary>A bomb's personality: how its face looks at rest. Places are in eighths of a turn about the bomb's centre.</summary>
public sealed record Face
{
    public Eyes Eyes { get; init; }
    public Mouth Mouth { get; init; }
    public Color Iris { get; init; } = Hex(0x8F6BE0);
    public Color White { get; init; } = Hex(0xFFFDF4);

    /// <summary>Also the tongue; its alpha is the strength of the blush.</summary>
    public Color Cheeks { get; init; } = Hex(0xFF8AA6, 0.9f);

    /// <summary>Shut eyes and a closed mouth; a dark body wants a light colour.</summary>
    public Color Lines { get; init; } = Palette.Ink;

    /// <summary>How far the face lies from its centre.</summary>
    public float Radius { get; init; } = BombDesign.BallRadius;

    /// <summary>Where that centre is, from the centre of the body.</summary>
    public Vector3 Center { get; init; }

    public float EyeSize { get; init; } = 1;
    public float IrisSize { get; init; } = 0.58f;
    public float EyeSpacing { get; init; } = 0.48f;
    public float MouthSize { get; init; } = 1;
    public float MouthDrop { get; init; } = 0.6f;

    /// <summary>Moves the whole face up.</summary>
    public float Raise { get; init; }

    /// <summary>The pitch of the face under a camera that looks straight down; less on a body that is not round.</summary>
    public float MaxPitch { get; init; } = 66;

    public Expression Held { get; init; } = Expression.Worried;
    public Expression Lit { get; init; } = Expression.Scared;
    public Expression Asleep { get; init; } = Expression.Asleep;

    public IReadOnlyList<Fidget> Fidgets { get; init; } = [Fidget.LookAround, Fidget.Giggle, Fidget.Whistle, Fidget.Yawn];
}
