namespace Vantrel.Core;

/// <summary>A tile of the map's ground: its cell, and the texture coordinates of its corners.</summary>
public sealed record MeshTile(Vector2 Coordinates, List<Vector2> Uvs);
