using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="QuakeBomb"/>.</summary>
public static class QuakeLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xA0744B), showsItsLine: true) with { Sounds = ["bomb-quake"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new QuakeBomb());
}
