namespace Vantrel.LevelSelect;

/// <summary>
/// Whose isle a pin stands on. Only the pins of the main road, <see cref="None"/>, count toward medals and doors.
/// </summary>
public enum LevelPack { None, Odric, Pemmie, Rusko, Tobsley }
