namespace Vantrel.World;

/// <summary>Moves and turns by a fixed amount each frame, in the object's own axes.</summary>
public sealed class BasicAnimation : Component
{
    public Vector3 translation { get; init; }
    public Vector3 rotation { get; init; }

    protected override void Update()
    {
        Transform.Translate(translation);
        Transform.Rotate(rotation);
    }
}
