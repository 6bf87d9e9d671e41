/*
 * Joins a two-tone ball, a brass fuse and an open-mouthed face to a new BasicBomb; measures left
 * unset keep BombDesign's defaults.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A plum ball with a rope fuse.</summary>
public static class BasicLook
{
    public static readonly BombDesign Design = new()
    {
        Body = new(BombParts.Ball(Hex(0x6B3F94), Hex(0xA670C4)), BombParts.Fuse(BombParts.Brass)),
        Face = new() { Mouth = Mouth.Open, Iris = Hex(0xB07CF0) },
    };

    public static SceneObject Build() => new BombTemplate(Design).With(new BasicBomb());
}
