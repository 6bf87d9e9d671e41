namespace Vantrel.Pieces;

/// <summary>Hits the eight cells around it.</summary>
public sealed class BasicBomb : Bomb;
