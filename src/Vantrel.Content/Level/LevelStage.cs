/*
 * Holds the parts that level scenes share, and lists them as root objects round whichever
 * GameplayManager is passed in. The constructor makes the music players first and the panels after
 * them, since the pause menu needs the level's player. A scene takes what it needs from the
 * properties, builds its controller, then calls Around.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>What every scene in which a board is played has, whichever controller runs it.</summary>
internal sealed class LevelStage : BoardStage
{
    public static readonly Color DoomColor = Hex(0x2A1236);
    /// <summary>
    /// The slide runs 2% past its goal at 0.8 and eases back to it by 1.
    /// </summary>
    public static readonly Curve BombSlide = new((0, 0), (0.8f, 1.02f, Ease.Out), (1, 1));
    /// <summary>
    /// Time drops to 0.15 almost at once, then recovers only to 0.3, so it doesn't come back to
    /// full speed by itself.
    /// </summary>
    public static readonly Curve DoomTime = new((0, 1), (0.1f, 0.15f, Ease.Out), (1, 0.3f));
    public static readonly Curve DoomOpacity = new((0, 0), (0.6f, 0.3f), (0.92f, 1, Ease.In));

    private static readonly Mesh WholeScreen = Shapes.Quad(1000, 1000);
    /// <summary>
    /// With no depth test, the veil is drawn even over things that stand nearer to the camera.
    /// </summary>
    private static readonly Material Veil = new(Material.Translucent("veil", queue: RenderQueue.Overlay)) { TestsDepth = false };

    private readonly SceneObject music = Node("Music"), hud;

    /// <param name="track">None where the controller chooses one.</param>
    public LevelStage(string? track = null)
    {
        (LevelMusic, VictoryMusic) = (AddMusic(track), AddMusic("Victory"));
        // A property can't be an out argument, hence the local.
        hud = LevelHud.Build(LevelMusic, out var inventory);
        Inventory = inventory;
    }

    public MeshRenderer Overlay { get; } = new(WholeScreen, Veil);
    public InventoryList Inventory { get; }
    public BgmController LevelMusic { get; }
    public BgmController VictoryMusic { get; }

    public Template Victory => new(() => VictoryScreen.Build(VictoryMusic));

    /// <summary>
    /// Each call adds another player under the shared music node, so a scene can add its own, as
    /// LevelScene does for the drums, and Around needs no change.
    /// </summary>
    public BgmController AddMusic(string? track)
    {
        music.Add(Sounds.MusicPlayer(track, out var player));
        return player;
    }

    /// <summary>The scene's root objects.</summary>
    public IEnumerable<SceneObject> Around(GameplayManager controller, SceneObject camera) =>
    [
        .. Services(controller.ChainDrumsBgm),
        music,
        Node("Level", controller),
        camera,
        Board,
        HoldFuse.Build(),
        Node("Overlay", Overlay).Inactive(),
        hud,
        TutorialSigns.ObjectiveBanner(),
        Dialogues.Build(),
        SettingsPopup.Build(),
        Curtain.Build(),
    ];
}
