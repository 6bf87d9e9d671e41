using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A board and what its pieces need, whether it is played on or edited.</summary>
internal class BoardStage
{
    // For a level that names none.
    private const string OwnTheme = "Garden spring";

    public BoardStage() => Board = Node("Board",
        Node("Terrain", Terrain),
        Node("Ripples", new TerrainDistortionsController()),
        Node("Bombs", new BombsContainer()),
        Node("Markings", new GridMarkingsContainer()));

    public ProceduralTerrain Terrain { get; } = new() { GenerateOnAwake = false, TileSet = TileSet.GetTileset(OwnTheme) };
    public SceneObject Board { get; }

    /// <param name="chainDrums">The music that sets the length of a turn, where chains are played.</param>
    public static IEnumerable<SceneObject> Services(BgmController? chainDrums = null) =>
    [
        Node("Services",
            new TimeManager
            {
                ChainDrumsController = chainDrums,
                DefaultFreezeCurve = new((0, 0.05f), (0.6f, 0.1f), (1, 1, Ease.In)),
            },
            new GestureManager(),
            new GlobalShaderVariables { BombFlashingColor = Hex(0xFF4D45), BombHitColor = Palette.Paper },
            new VFXSpawner { SpawnBombPrefab = PieceEffects.Puff }),
        Sounds.EffectsPlayer(),
        Sounds.Listener(),
    ];
}
