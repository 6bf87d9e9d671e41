using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

/// <summary>A game on a screen of the authored size, where a canvas unit is a pixel.</summary>
public abstract class InterfaceTest : GameTest
{
    protected static readonly Vector2 Middle = Canvas.AuthoredSize / 2;

    protected InterfaceTest() => Game.Resize(new(1920, 1080));

    /// <summary>Puts parts on a new screen canvas and lets a frame lay them out.</summary>
    protected SceneObject Show(params IEnumerable<IPart> parts)
    {
        var canvas = Stage.Add(ScreenCanvas("Canvas", 0, parts));
        Game.Frame();
        return canvas;
    }

    protected static Vector2 CenterOf(SceneObject node) => node.Get<RectTransform>().ScreenCenter;

    /// <summary>Asserts which pixels an upright rectangle covers.</summary>
    protected static void AssertCovers(Rect expected, SceneObject node)
    {
        var rect = node.Get<RectTransform>().Rect;
        AssertNear(new(expected.Min, 0), node.Transform.TransformPoint(new(rect.Min, 0)), 0.01f);
        AssertNear(new(expected.Max, 0), node.Transform.TransformPoint(new(rect.Max, 0)), 0.01f);
    }
}
