/*
 * Gathers the places into one list and flattens their templates into path-keyed entries, with one
 * portrait mixed from seven of them added at the end.
 */
namespace Vantrel.Content;

/// <summary>Every place, and the templates that the tile sets name.</summary>
public static class Places
{
    public static IReadOnlyList<Place> All { get; } =
    [
        GardenSpring.Place, Beach.Place, Pond.Place, GardenSummer.Place, Oasis.Place, Ruins.Place,
        GardenFall.Place, Cave.Place, Dojo.Place, Graveyard.Place, GardenWinter.Place, Workbench.Place,
    ];

    /// <summary>
    /// Keys use Place.Name and not the class name, so Workbench gives Places/Workshop/. The query
    /// runs again on each read.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Template>> Templates =>
    [
        .. from place in All
           from entry in place.Templates
           select KeyValuePair.Create($"Places/{place.Name}/{entry.Key}", entry.Value),
        new("Places/Random/Portrait", new(() => PlacePortrait.Medley(
            GardenSpring.Place, Beach.Place, Cave.Place, Dojo.Place, GardenWinter.Place, Pond.Place, GardenSummer.Place))),
    ];
}
