using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="BlowupBomb"/>.</summary>
public static class BlowupLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xFF9EC7)) with { Sounds = ["bomb-blowup"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new BlowupBomb());
}
