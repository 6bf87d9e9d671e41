/*
 * Gives map tests a Traveller on a fresh game and short ways to read the map: which nodes are
 * unlocked, which roads are lit and how a pin is tinted. These readers look at the live scene, so
 * the map has to be loaded first.
 */
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>Travels the real map.</summary>
public abstract class MapTest : GameTest
{
    protected const int Bronze = 1, Silver = 2, Gold = 3;

    protected MapTest() => (Game.FrameTime, Player) = (0.05f, new(Game));

    protected Traveller Player { get; }

    protected static bool IsPanelOpen => Traveller.Details.animator.GetBool("Visible");
    protected static bool IsMenuShown => LevelSelectMenu.Current.isVisible;

    protected static IEnumerable<string> Unlocked =>
        Traveller.Map.Nodes.Values.Where(node => !node.isLocked).Select(node => node.Id).Order();

    /// <summary>
    /// Both ends count: spring from 4 to 6 gives spring/04, spring/05 and spring/06.
    /// </summary>
    protected static IEnumerable<string> Stretch(string region, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"{region}/{number:00}");

    /// <summary>Whether the road between two nodes is drawn as open.</summary>
    protected static bool IsLit(string from, string to)
    {
        // The drawn road is found by geometry: its first and last points must lie ConnexionOffset
        // away from the ends of the course, measured flat in X and Z.
        var course = MapChart.Archipelago.Course(MapChart.Archipelago.Roads.Single(road => (road.From, road.To) == (from, to)));
        var line = Stage.FindAll<LevelConnexion>().Select(road => road.TopRenderers[0]).Single(top =>
            StopsShortOf(top, 0, course[0]) && StopsShortOf(top, ^1, course[^1]));
        return line.Color == Color.White;

        static bool StopsShortOf(RoadRenderer line, Index end, Vector3 node) =>
            MathF.Abs(Vector2.Distance(line.Transform.TransformPoint(line.Points[end]).XZ,
                node.XZ) - LevelSelectManager.ConnexionOffset)
                < 0.01f;
    }

    protected static void AssertShows(LevelState state, string pin) =>
        Assert.Equal((ShaderValue)Traveller.Map.GetLevelStateColor(state), Traveller.Pin(pin).PinRenderers[0][Border.TintKey]);
}
