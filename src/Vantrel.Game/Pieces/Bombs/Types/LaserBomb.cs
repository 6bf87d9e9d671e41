namespace Vantrel.Pieces;

/// <summary>Hits every bomb on its line.</summary>
public sealed class LaserBomb : LineBomb;
