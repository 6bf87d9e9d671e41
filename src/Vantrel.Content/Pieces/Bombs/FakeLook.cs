using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="FakeBomb"/>.</summary>
public static class FakeLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xCDB892)) with { Sounds = ["bomb-fake"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new FakeBomb { HitSfx = Sounds.Named("bomb-fake") });
}
