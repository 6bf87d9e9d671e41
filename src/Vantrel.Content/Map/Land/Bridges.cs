using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>A walk of planks under every stretch of road that crosses water, with lanterns along it.</summary>
internal static class Bridges
{
    private const float PlankPitch = 0.42f, Width = 1.5f, PostPitch = 2.2f;

    // Just under the road, and just over the island's rim.
    private const float Deck = 0.004f;

    private static readonly Color[] Papers = [Palette.Gold, Palette.Ember, Hex(0xF584AE)];

    public static Mesh Of(IslandPlan plan, bool isNear) => new(plan.OwnRoads.Select(road =>
    {
        int steps = (int)(Vector2.Distance(road.From, road.To) / PlankPitch);
        var wet = Enumerable.Range(0, steps).Select(i => Vector2.Lerp(road.From, road.To, (float)i / steps))
            .Where(point => plan.Neighbours.All(region => region.TierAt(region.ToPlace(point)) == 0)).ToList();
        // The coast lies beyond its cells, so a road that only cuts a corner stays dry.
        if (wet.Count * PlankPitch < MapRegion.CellSize * 1.5f) return new Mesh();
        var (start, way) = (wet[1], wet[^2] - wet[1]);
        float length = way.Length();
        return (isNear ? Walk(length) : Masonry.Block(Width, 0.15f, length, Props.Wood).Moved(0, Deck - 0.15f, length / 2))
            .Transformed(Transform.Compose(V(start.X, 0, start.Y), Rotations.Look(V(way.X, 0, way.Y)), Vector3.One));
    }));

    /// <summary>From the origin toward +Z.</summary>
    private static Mesh Walk(float length)
    {
        int planks = (int)(length / PlankPitch) + 1, bays = Math.Max(1, (int)MathF.Round((length - 1.6f) / PostPitch));
        var plank = Masonry.Block(Width, 0.12f, PlankPitch * 0.9f, Props.Wood).Outlined(0.55f).Moved(y: Deck - 0.12f);
        var pile = Masonry.Post(0.1f, 2, Props.DarkWood).Moved(Width / 2 + 0.05f, -1.65f);
        return new([
            .. Enumerable.Range(0, planks).Select(i =>
                plank.Painted(i % 2 == 0 ? Props.Wood : Hex(0xE8B77C)).Turned(y: i * 37 % 7 - 3)
                    .Moved(z: length * i / (planks - 1))),
            .. Enumerable.Range(0, bays + 1).Select(i =>
                new Mesh(pile, Fairground.Lampion(Papers[i % Papers.Length]).Moved(Width / 2 + 0.05f, 0.5f)).Paired()
                    .Moved(z: 0.8f + (length - 1.6f) * i / bays))]);
    }
}
