using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="BlackHoleBomb"/>.</summary>
public static class BlackHoleLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0x4A3A80)) with { Sounds = ["bomb-black-hole"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new BlackHoleBomb());
}
