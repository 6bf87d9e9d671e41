using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="CrownHat"/>.</summary>
public static class CrownHatLook
{
    private static readonly Mesh Shape = Shapes.Cone(0.11f, 0.34f, 6).Moved(x: 0.2f).Ringed(5).Painted(Palette.Gold);

    public static SceneObject Build() => new HatTemplate(Shape).With(new CrownHat());
}
