/*
 * Opens a ground editor scene in workshop mode and photographs it twice in one running game, first
 * with the pointer resting on a cell, then after two strokes on "beach".
 */
using Vantrel.Content;

namespace Vantrel.Workshop;

public sealed class GroundEditorShots() : Scenario("ground-")
{
    public override void Play(Shoot shoot)
    {
        var game = shoot.Launch(new() { IsWorkshop = true }, GroundEditorScene.Game((_, _) => { }));
        var groundsman = new Groundsman(game);
        groundsman.Face("beach");
        groundsman.Point("beach", new(3, 9));
        shoot.Take("ground-before");

        groundsman.Stroke("beach", new(5, 9), new(11, 9));
        groundsman.Stroke("beach", new(2, 5), new(2, 7));
        groundsman.Point("beach", new(8, 10));
        shoot.Take("ground-edited");
    }
}
