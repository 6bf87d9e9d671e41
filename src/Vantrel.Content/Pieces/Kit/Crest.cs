using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>What grows on a bomb's head. It ducks under a hat, which it would pierce.</summary>
public sealed class Crest : Component
{
    private const float DuckSpeed = 14;

    private Bomb? bomb;
    private float size = 1;

    /// <returns>The part itself, which clips are free to move.</returns>
    public static SceneObject On(BombRig rig, Mesh mesh, Vector3 root)
    {
        var part = Node("Part", new MeshRenderer(mesh, PieceMaterials.Inked));
        rig.Body.Add(Node("Crest", new Crest(), part).At(root));
        return part;
    }

    protected override void OnStart() => bomb = Object.FindAbove<Bomb>();

    protected override void Update()
    {
        bool isCovered = bomb?.hatContainer?.topHat is { state: not Hat.HatState.knockedout };
        size = Maths.Lerp(size, isCovered ? 0.2f : 1, Time.Delta * DuckSpeed);
        Transform.LocalScale = new(size);
    }
}
