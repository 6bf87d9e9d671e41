namespace Vantrel.Content;

// Channels over an object's placement. Each counts from the placement the object has when the channel is made.
public static partial class Vocabulary
{
    /// <summary>A shift of the local position.</summary>
    public static Channel<Vector3> Offset(SceneObject node)
    {
        var home = node.Transform.LocalPosition;
        return Channel.Of(offset => node.Transform.LocalPosition = home + offset, Vector3.Zero);
    }

    /// <summary>A turn about the object's own axes, in Euler angles.</summary>
    public static Channel<Vector3> Turn(SceneObject node)
    {
        var home = node.Transform.LocalRotation;
        return Channel.Of(angles => node.Transform.LocalRotation = home * Rotations.FromEuler(angles), Vector3.Zero);
    }

    /// <summary>A turn in the plane of the screen, in degrees.</summary>
    public static Channel<float> Roll(SceneObject node)
    {
        var home = node.Transform.LocalRotation;
        return Channel.Of(angle => node.Transform.LocalRotation = home * Rotations.FromEuler(0, 0, angle));
    }

    /// <summary>A factor on each axis of the scale.</summary>
    public static Channel<Vector3> Stretch(SceneObject node)
    {
        var home = node.Transform.LocalScale;
        return Channel.Of(factors => node.Transform.LocalScale = home * factors, Vector3.One);
    }

    /// <summary>One factor on the whole scale.</summary>
    public static Channel<float> Grow(SceneObject node)
    {
        var home = node.Transform.LocalScale;
        return Channel.Of(factor => node.Transform.LocalScale = home * factor, rest: 1);
    }

    /// <summary>The object's own switch.</summary>
    public static Channel<bool> Presence(SceneObject node) => Channel.Switch(isOn => node.ActiveSelf = isOn, node.ActiveSelf);

    public static Vector3 V(float x, float y, float z = 0) => new(x, y, z);

    /// <summary>A stretch to a share of the height that keeps the volume.</summary>
    public static Vector3 Squash(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>An animator that plays one clip for ever.</summary>
    public static Animator Playing(Clip clip, float cycleOffset = 0) => new(new State(clip) { CycleOffset = cycleOffset });
}
