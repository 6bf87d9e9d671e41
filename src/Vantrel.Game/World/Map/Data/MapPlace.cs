using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

/// <summary>A named point of a region.</summary>
public abstract class MapPlace
{
    /// <summary>Unique on the whole map, such as "beach/03".</summary>
    public required string Id { get; init; }

    /// <summary>A [column, row] of its region's land.</summary>
    public required Vector2 At { get; init; }
}

/// <summary>Where a level is chosen.</summary>
public sealed class MapPin : MapPlace
{
    public LevelData? Level { get; set; }
}

/// <summary>Where the road is barred.</summary>
public sealed class MapDoor : MapPlace
{
    /// <summary>Unless it is given here, it is the file of the door's id.</summary>
    public DoorData Data { get => field ??= Assets.Load<DoorData>(Id); init; }
}

/// <summary>A point that roads bend at; several may share it.</summary>
public sealed class MapWaypoint : MapPlace;

/// <summary>A one-way road between two pins or doors, in straight stretches. It is bridged wherever it crosses water.</summary>
public sealed class MapRoad
{
    public required string From { get; init; }
    public required string To { get; init; }

    /// <summary>The waypoints on the way, in order.</summary>
    public IReadOnlyList<string> Via { get; init; } = [];
}
