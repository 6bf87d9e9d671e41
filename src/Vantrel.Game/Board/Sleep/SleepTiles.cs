namespace Vantrel.Board;

/// <summary>The pool of a scene's sleep tiles, which makes itself when it is first needed.</summary>
public sealed class SleepTiles : Component
{
    public const string TemplatePath = "Prefabs/SleepRange";

    private const float spawnAltitude = 0.0035f;

    private static SleepTiles? instance;

    private readonly List<SleepTile> allTiles = [];

    static SleepTiles() => ProcessState.OnReset(() => instance = null);

    public static SleepTiles Instance =>
        instance is { IsAlive: true } ? instance : instance = Stage.Add(new SceneObject("SleepTiles")).Add(new SleepTiles());

    /// <summary>Shows a tile on the ground under a position.</summary>
    public static SleepTile AddSleepTile(Vector3 position)
    {
        var tile = Instance.GetAvailableTile() ?? Instance.MakeTile();
        tile.Transform.Position = position with { Y = TerrainGrid.TerrainAltitude + spawnAltitude };
        tile.Show();
        return tile;
    }

    /// <summary>Fades a tile out, unless it has gone with its scene.</summary>
    public static void RemoveSleepTile(SleepTile? tile)
    {
        if (tile is { IsRunning: true }) tile.Hide();
    }

    public SleepTile? GetAvailableTile() => allTiles.Find(tile => tile.IsAvailable);

    private SleepTile MakeTile()
    {
        var tile = Template.Load(TemplatePath).Instantiate(Object).Get<SleepTile>();
        tile.Init();
        allTiles.Add(tile);
        return tile;
    }
}
