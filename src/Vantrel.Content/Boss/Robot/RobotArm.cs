/*
 * Builds one arm: a hand, nine hose ribs and a shadow, side by side under Root. Place and Angles
 * move the hand; in LateUpdate the nested Hose reads where the shoulder and wrist are and sets the
 * ribs and shadow to suit. The hand must have been moved by then, or the hose trails behind it.
 * The side, 1 or −1, mirrors the thumb and the way the hose leaves the shoulder.
 */
namespace Vantrel.Content;

/// <summary>An arm: a hand that goes wherever a clip puts it, on a ribbed hose that bends and stretches after it.</summary>
public sealed class RobotArm
{
    public const float JointLength = 0.46f;

    private const int Ribs = 9;

    private readonly List<Transform> fingers = [];

    /// <param name="side">1 for its left, which is to the east; −1 for its right.</param>
    public RobotArm(int side, Transform shoulder, Material[] plating)
    {
        // A shot goes along its own +Y, so it is turned over to fire down, out of the palm.
        var shot = RobotEffects.Shot().At(0, -0.55f, 0.72f).Turned(x: 180);
        var hand = Node("Hand", new MeshRenderer(RobotModel.Hand, plating), shot,
            Finger(V(-0.42f, 0, 1.25f), -9), Finger(V(0, 0, 1.3f), 0), Finger(V(0.42f, 0, 1.25f), 9),
            Finger(V(0.6f * side, -0.05f, 0.6f), 62 * side)).Turned(y: 180);
        var ribs = Enumerable.Range(0, Ribs).Select(_ => Node("Rib", new MeshRenderer(RobotModel.Rib, plating))).ToList();
        var shadow = Shadow(1);
        var hose = new Hose(shoulder, hand.Transform, shadow.Transform, [.. ribs.Select(rib => rib.Transform)],
            V(side, -0.55f, 0.1f));
        Root = Node(side > 0 ? "Left arm" : "Right arm", hand, hose, shadow).With(ribs);
        (Side, Place, Angles, Shot) = (side, Offset(hand), Turn(hand), shot.Get<ParticleSystem>());

        // The inner joint is made first, so fingers holds each finger's outer joint before its
        // knuckle: eight entries, the thumb's last.
        SceneObject Finger(Vector3 knuckle, float splay) => Joint(Joint().At(0, 0, JointLength)).At(knuckle).Turned(y: splay);

        SceneObject Joint(params IEnumerable<IPart> next) => Node("Finger", new MeshRenderer(RobotModel.FingerJoint, plating))
            .With(next).Also(joint => fingers.Add(joint.Transform));
    }

    public int Side { get; }
    public SceneObject Root { get; }
    public Channel<Vector3> Place { get; }
    public Channel<Vector3> Angles { get; }
    public ParticleSystem Shot { get; }
    public IReadOnlyList<Transform> Fingers => fingers;

    private sealed class Hose(Transform shoulder, Transform wrist, Transform shadow, Transform[] ribs, Vector3 outward)
        : Component
    {
        private const float Stiffness = 1.25f, RibPitch = 0.36f, ShadowRadius = 1.05f, Reach = 8;

        // A Bézier curve that leaves the shoulder sideways and enters the cuff straight.
        protected override void LateUpdate()
        {
            Vector3 a = shoulder.Position, b = a + shoulder.TransformDirection(outward) * Stiffness;
            Vector3 d = wrist.Position - wrist.Forward * 0.3f, c = d - wrist.Forward * Stiffness;
            for (int i = 0; i < ribs.Length; i++)
            {
                // Nine ribs run from 1.5 / 9.7 = 0.15 of the curve to 9.5 / 9.7 = 0.98.
                float share = (i + 1.5f) / (ribs.Length + 0.7f);
                var from = Vector3.Lerp(Vector3.Lerp(a, b, share), Vector3.Lerp(b, c, share), share);
                // The curve runs through the rib along the line between these two points. Three
                // times their distance is its speed there, so a distance of 0.9 scales the rib to
                // 0.9 × 3 / 9 / 0.36 = 0.83.
                var to = Vector3.Lerp(Vector3.Lerp(b, c, share), Vector3.Lerp(c, d, share), share);
                (ribs[i].Position, ribs[i].Rotation) = (Vector3.Lerp(from, to, share), Rotations.Look(to - from));
                // Like a bellows, it keeps its folds apart however short it gets.
                ribs[i].LocalScale = V(1, 1, MathF.Max(0.2f, Vector3.Distance(from, to) * 3 / ribs.Length / RibPitch));
            }

            var palm = wrist.Position + wrist.Forward * 0.7f;
            shadow.Position = palm with { Y = RobotModel.Ground + 0.01f };
            // A palm at height 4 gets 1.05 × (1 − 4 / 8) = 0.53; from 8 up, or below the ground,
            // there is no shadow.
            shadow.LocalScale = new(palm.Y < RobotModel.Ground ? 0 : ShadowRadius * Maths.Clamp01(1 - palm.Y / Reach));
        }
    }
}
