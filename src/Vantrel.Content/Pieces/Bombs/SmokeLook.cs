using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="SmokeBomb"/>.</summary>
public static class SmokeLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xA79FB5)) with { Sounds = ["bomb-smoke"] };

    public static SceneObject Build() => new BombTemplate(Design)
        .With(new SmokeBomb { FakeBombPrefab = new(FakeLook.Build), ExplosionPrefab = PieceEffects.Puff });
}
