using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="Nightcap"/>.</summary>
public static class NightcapLook
{
    private static readonly Mesh Shape = Shapes.Cone(0.3f, 0.5f).Painted(Hex(0x7F9CF5));

    public static SceneObject Build() => new HatTemplate(Shape).With(new Nightcap());
}
