using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="MegaBomb"/>.</summary>
public static class MegaLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0x6A63B0), radius: 0.85f) with
    {
        Sounds = ["bomb-mega"],
        Offset = V(0.5f, 0, -0.5f),
        HatSeat = null,
    };

    public static SceneObject Build() =>
        new BombTemplate(Design).With(new MegaBomb { ChargeSoundEffect = Sounds.Named("bomb-mega-charge") });
}
