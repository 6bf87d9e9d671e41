using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>What pins and doors have in common: the paving they stand on, and their answer to the pointer.</summary>
internal sealed class Pad
{
    private const float Thickness = 0.1f;

    private static readonly Color Paving = Hex(0xFFF1D0);
    private static readonly Mesh Top = Shapes.Lathe(16, (0.93f, Thickness), (0, Thickness)).Painted(Paving);
    private static readonly Mesh Edge = Shapes.Lathe(16, (1.02f, 0.085f), (0.85f, 0.085f)).Painted(Palette.Ink);
    private static readonly Mesh Distant = Shapes.Disc(1, 8).Moved(y: Thickness).Painted(Paving);

    public Pad(float radius) => Root = Node("Pad", Inside, Outside, Lod).Scaled(radius, 1, radius);

    public SceneObject Root { get; }
    public MeshRenderer Inside { get; } = new(Top, Materials.Toon);
    public MeshRenderer Outside { get; } = new(Edge, Materials.Toon);
    public MeshRenderer Lod { get; } = new(Distant, Materials.Toon);

    /// <summary>The layer that swells a model, with a tick, while the pointer is on it.</summary>
    public static State Hovering(SceneObject model)
    {
        State away = new(), near = new(new Clip(0.3f)
            .Key(Grow(model), (0, 1), (0.3f, 1.14f, Ease.Spring))
            .At(0, () => SfxManager.Current.PlaySfx(Sounds.Named("button-hover"))));
        away.To(near).When("Hovered");
        near.To(away, 0.12f).Unless("Hovered");
        return away;
    }
}
