namespace Vantrel.Pieces;

/// <summary>Keeps the eight cells around it asleep.</summary>
public sealed class SandBomb : SleepZoneBomb;
