using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="PartyHat"/>.</summary>
public static class PartyHatLook
{
    private static readonly Mesh Shape = Shapes.Cone(0.3f, 0.5f).Painted(Hex(0xFF6FAE));

    public static SceneObject Build() => new HatTemplate(Shape).With(new PartyHat());
}
