namespace Vantrel.Content;

/// <summary>Where a hand is, written for the left one; the right one takes its mirror image.</summary>
/// <param name="Angles">Fingers down, fingers inward, and thumb up, in degrees from pointing at the board palm down.</param>
/// <param name="Open">From a fist at 0 to a flat hand at 1.</param>
public sealed record HandPose(Vector3 Wrist, Vector3 Angles, float Open)
{
    public static readonly HandPose Ready = new(V(3.9f, 1.15f, -1.3f), V(-8, 22, 18), 0.62f);
    public static readonly HandPose Planted = new(V(3.9f, 0.25f, -1.1f), V(8, 5), 0.95f);
    public static readonly HandPose Fist = new(V(3.7f, 1.2f, -1.4f), V(-25, 30, 70), 0);
    public static readonly HandPose Slammed = new(V(3.9f, 0.3f, -1.3f), V(5, 12, 80), 0);
    public static readonly HandPose Raised = new(V(4, 4.2f, -0.3f), V(-95, 0, 10), 0);
    public static readonly HandPose Flexed = new(V(4.3f, 3.3f, -0.3f), V(-60, 80, 180), 0);
    public static readonly HandPose Claw = new(V(4, 2.9f, -1.3f), V(-65, -12), 0.6f);
    public static readonly HandPose Flung = new(V(4.8f, 3.2f, -0.3f), V(-50, -65, 40), 1);
    public static readonly HandPose Presenting = new(V(4.2f, 1.5f, -1.4f), V(-12, -35, 150), 0.9f);
    public static readonly HandPose OnHip = new(V(3.1f, 0.6f, -0.7f), V(15, 80, 20), 0);
    public static readonly HandPose Aiming = new(V(3.1f, 2.2f, -2.3f), V(-58, 22), 1);
    public static readonly HandPose OnHead = new(V(2.9f, 4, -0.5f), V(-55, 85), 0.7f);
    public static readonly HandPose Limp = new(V(4.2f, 0.2f, -0.8f), V(0, -25, 140), 0.55f);

    public HandPose Moved(float x = 0, float y = 0, float z = 0) => this with { Wrist = Wrist + V(x, y, z) };
}

/// <summary>The whole robot at one moment of a performance.</summary>
public sealed record RobotPose
{
    /// <summary>How far it is down its shaft, arms and all.</summary>
    public float Sunk { get; init; }

    /// <summary>Of the body, as a share of its own.</summary>
    public float Height { get; init; } = 1;

    /// <summary>Backward, turned to the west, and tipped to the west, in degrees.</summary>
    public Vector3 Lean { get; init; }

    /// <inheritdoc cref="Lean"/>
    public Vector3 Head { get; init; }

    public HandPose Left { get; init; } = HandPose.Ready;
    public HandPose Right { get; init; } = HandPose.Ready;
    public HandPose Hands { init => Left = Right = value; }

    /// <summary>From shut at 0 to level at 1.</summary>
    public float Hatch { get; init; }

    /// <summary>From inside at 0 to out on the hatch at 1.</summary>
    public float Pilot { get; init; }

    public float Shadow { get; init; }
    public float Night { get; init; }
    public float Heat { get; init; }
    public float Lamps { get; init; } = 1;
    public float Screens { get; init; } = 1;
}
