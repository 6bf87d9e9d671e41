using Vantrel.Content;
using Vantrel.Core;
using Vantrel.Pieces;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Workshop;

/// <summary>The cast, posed side by side.</summary>
public sealed class CastShots() : Scenario("cast-")
{
    public override void Play(Shoot shoot)
    {
        var expressions = Enum.GetValues<Expression>().Select(expression => Basic.Design.Decorative(expression));
        var mouths = Enum.GetValues<Mouth>().Select(mouth =>
            (Basic.Design with { Face = Basic.Design.Face with { Mouth = mouth, Eyes = (Eyes)((int)mouth % 4) } }).Decorative());
        Pose(shoot, expressions.Concat(mouths));
        shoot.Take("cast-faces");
    }

    private static void Pose(Shoot shoot, IEnumerable<SceneObject> figures)
    {
        const int Columns = 8;
        var game = shoot.Launch();
        var camera = Node("Camera", new Camera { Background = Plants.Grass }, Node("Viewer", new LookAtTarget()).At(0, 0, -30)).Turned(x: 45);
        Stage.Add(camera.At(V(0, 0.4f) - camera.Transform.Forward * 11.5f));
        Stage.Add(Node("Clock", new TimeManager { DefaultFreezeCurve = Curve.Constant(1) }));
        foreach (var (i, figure) in figures.Index()) Stage.Add(figure.At((i % Columns - 3.5f) * 1.15f, 0, 2 - i / Columns * 2));
        game.Frame(2);
    }
}
