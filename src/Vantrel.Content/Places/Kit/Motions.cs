namespace Vantrel.Content;

/// <summary>The ways in which a part of a decoration moves; each gives a <see cref="Decoration.Moving"/>.</summary>
public static class Motions
{
    /// <summary>About the vertical through a point, so that a mesh which lies off its origin goes round in a circle.</summary>
    public static Func<SceneObject> Circling(Func<Mesh> mesh, Vector3 at, float seconds) => Moving(mesh, at, part =>
        Clip.Looping(seconds).Key(Yaw(part), (0, 0), (seconds, 360, Ease.Linear)));

    /// <summary>To and fro about a point, by Euler angles to either side.</summary>
    public static Func<SceneObject> Rocking(Func<Mesh> mesh, Vector3 at, Vector3 angles, float seconds) =>
        Moving(mesh, at, part =>
        Clip.Looping(seconds).Key(Turn(part), (0, -angles), (seconds / 2, angles), (seconds, -angles)));

    /// <summary>From a point by an offset, and back.</summary>
    public static Func<SceneObject> Shuttling(Func<Mesh> mesh, Vector3 at, Vector3 by, float seconds) => Moving(mesh, at, part =>
        Clip.Looping(seconds).Key(Offset(part), (0, Vector3.Zero), (seconds / 2, by), (seconds, Vector3.Zero)));

    /// <summary>Squashing and stretching on a point, like a flame or a frog's throat.</summary>
    public static Func<SceneObject> Throbbing(Func<Mesh> mesh, Vector3 at, float height, float seconds) =>
        Moving(mesh, at, part =>
        Clip.Looping(seconds).Key(Stretch(part), (0, Vector3.One), (seconds * 0.4f, Squash(height)), (seconds, Vector3.One)));

    private static Channel<float> Yaw(SceneObject part) =>
        Channel.Of(angle => part.Transform.LocalRotation = Rotations.FromEuler(0, angle, 0));

    private static Func<SceneObject> Moving(Func<Mesh> mesh, Vector3 at, Func<SceneObject, Clip> clipFor)
    {
        var built = new Lazy<Mesh>(mesh);
        return () =>
        {
            var part = Model("Moving", built.Value).At(at);
            return part.With(Playing(clipFor(part)));
        };
    }
}
