namespace Vantrel.LevelSelect;

/// <summary>A part of the map whose items and ground change their detail together, by the camera's distance.</summary>
public sealed class Zone : Component
{
    public const int FarthestLevel = 3;

    // The distance from one level to the next.
    private const float ItemStep = 50, GroundStep = 40;

    private List<MapItem> zoneItems = [];
    private bool isListening;

    public required Transform ZoneCenter { get; init; }
    public LevelSelectTilemap[] Tilemaps { get; init; } = [];

    /// <summary>-1 until the camera first moves.</summary>
    public int currentLodLevel { get; private set; } = -1;

    public int currentTilemapLodLevel { get; private set; } = -1;

    /// <summary>Takes charge of the items under its object, and of those alone.</summary>
    public void InitZone()
    {
        zoneItems = Object.FindAllBelow<MapItem>();
        foreach (var item in zoneItems) item.ParentZone = this;
        if (!isListening) LevelSelectCameraController.Current.OnCameraMove.AddListener(this, UpdateLod);
        isListening = true;
    }

    public void AddMapItem(MapItem item) => zoneItems.Add(item);

    public void UpdateLod(Vector3 cameraPosition)
    {
        float distance = Vector3.Distance(ZoneCenter.Position, cameraPosition);
        if (LevelAt(distance, ItemStep) is var level && level != currentLodLevel)
        {
            currentLodLevel = level;
            foreach (var item in zoneItems)
            {
                item.LodLevel = level;
                item.UpdateLod();
            }
        }
        if (LevelAt(distance, GroundStep) is var groundLevel && groundLevel != currentTilemapLodLevel)
        {
            currentTilemapLodLevel = groundLevel;
            foreach (var tilemap in Tilemaps) tilemap.UpdateLodLevel(groundLevel);
        }
    }

    private static int LevelAt(float distance, float step) =>
        Math.Clamp((int)MathF.Ceiling(distance / step) - 1, 0, FarthestLevel);
}
