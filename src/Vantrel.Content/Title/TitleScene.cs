/*
 * Assembles the title scene from managers, sound, splash, set, camera, star and menu. If music is
 * already playing, everything is built at once; otherwise the splash goes up first and the set
 * follows through deferred roots. Either way Stand does the building, with the same splash and
 * music player. Backdrop reuses the set without the menu for another screen, and BuildModels can
 * prepare the costly meshes ahead of time.
 */
using System.Runtime.CompilerServices;
using Vantrel.Core;
using Vantrel.Pieces;
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The troupe's home at dusk, with the logo and the menu over it.</summary>
public static class TitleScene
{
    public const string Name = "title screen";

    /// <summary>
    /// Shared by the title camera and the backdrop's, so that the set looks alike from both.
    /// </summary>
    private const float FieldOfView = 36;

    public static IEnumerable<SceneObject> Build() =>
        [.. Build(Splash.Build()), Node("Map ahead", new Preloader(MapScene.Preparations()))];

    /// <summary>
    /// The splash must carry an ISplashScreen, which Stand fetches for the title controller.
    /// </summary>
    internal static IEnumerable<SceneObject> Build(SceneObject splash)
    {
        // This player outlives the scene, which is why a later visit can find music already
        // playing and take the second route below.
        var player = Sounds.MusicPlayer("Title", out var music, outlivesScene: true);
        // The splash plays when no music plays on from the scene before, and its night hides the set until it is built.
        if (Stage.FindAll<BgmController>().Count == 0)
            return [Managers(), Sounds.EffectsPlayer(), player, splash, Node("Set", new DeferredRoots(() => Stand(splash, music)))];
        return [Managers(), Sounds.EffectsPlayer(), player, .. Stand(splash, music), splash];
    }

    private static IEnumerable<SceneObject> Stand(SceneObject splash, BgmController music)
    {
        // One point for three users: the camera starts from it and turns about it, and the
        // explosion is kept in line with it. It has to be placed before Viewer reads its position.
        // Star must also come before the menu in the list, since it supplies the explosion the
        // menu is given.
        var center = Node("Center").At(0, 2.5f);
        return
        [
            .. Set(),
            center,
            Viewer(center.Transform),
            Star(center.Transform, out var explosion),
            TitleMenu.Build(splash.Get<ISplashScreen>(), music, explosion),
            SettingsPopup.Build(),
            Curtain.Build(),
        ];
    }

    /// <summary>
    /// The same set for a screen that lies in front of it: three bombs on the stage, under a camera that sways by itself.
    /// </summary>
    internal static IEnumerable<SceneObject> Backdrop()
    {
        var camera = new Camera { FieldOfView = FieldOfView, Background = EveningSky.Zenith };
        // The camera hangs 16 units from the pivot, so turning the pivot swings it around the
        // stage.
        var pivot = Node("Pivot", Node("Camera", camera, new LookAtTarget()).At(0, 0, -16)).At(0, 2.3f);
        // The index runs over -1, 0 and 1. The bombs thus stand at x = -1, 0 and 1 with z = -0.4,
        // 0 and -0.4, the outer two closer to the camera, and their phases differ so that they do
        // not move in step.
        return
        [
            Managers(),
            Sounds.EffectsPlayer(),
            .. Set(),
            pivot.With(Playing(Clip.Looping(90).Key(Turn(pivot), Shiver(90, 2, V(8, -22), V(8, 22))), cycleOffset: 0.2f)),
            Node("Bombs", Enumerable.Range(-1, 3).Select(i =>
                BasicLook.Design.Decorative(Expression.Happy, phase: 0.33f * i).At(i, TitleIsles.StageHeight, -0.4f * i * i))),
        ];
    }

    internal static void BuildModels()
    {
        // Running a static constructor fills the type's mesh fields now instead of at first use.
        // The runtime does this once for each type, so a repeated call costs next to nothing.
        foreach (var models in (Type[])[typeof(TitleIsles), typeof(EveningSky), typeof(BasicLook)])
            RuntimeHelpers.RunClassConstructor(models.TypeHandle);
    }

    internal static SceneObject Managers() =>
        Node("Managers", new TimeManager { DefaultFreezeCurve = Curve.Constant(1) }, new GestureManager());

    private static IEnumerable<SceneObject> Set() =>
        [EveningSky.Build(), TitleIsles.Build(), TitleFireworks.FarShow()];

    private static SceneObject Viewer(Transform center)
    {
        var rig = CameraRig.For(
            new TitleCameraController
            {
                Parameters = Assets.Load<CameraParameters>("title"),
                InitialCameraPosition = V(0, 0, -18),
                InitialWrapperPosition = center.Position,
                InitialWrapperAngles = V(9, 0),
                TitleMinZoomRelative = 24,
                MaxPan = V(2, 0, 2),
                TitlePanRange = V(0.5f, 0, 0.5f),
                RotationCenter = center,
                RotationSpeed = 1.5f,
                RotationAcceleration = 0.5f,
            },
            new LookAtTarget());
        // The rig brings its own camera, so its settings are changed here rather than passed in.
        return rig.Change<Camera>(camera => (camera.FieldOfView, camera.Background) = (FieldOfView, EveningSky.Zenith));
    }

    /// <summary>A bomb that leaps for joy above the stage, with the explosion always behind it.</summary>
    private static SceneObject Star(Transform center, out ParticleSystem burst)
    {
        var bomb = BasicLook.Design.Decorative(Expression.Thrilled).At(0, TitleIsles.StageHeight).Scaled(2.35f);
        // Moves the bomb's first child under a new node and hangs that node back on the bomb, so
        // only this child leaps. The leap lies inside the bomb's scale: an offset of 0.26 lifts it
        // by 0.26 * 2.35, about 0.61.
        var leap = Node("Leap", bomb.Children[0]).Also(node => bomb.Add(node));
        leap.Add(Playing(Clip.Looping(2).Key(Offset(leap), Shiver(2, 2, V(0, 0.16f), V(0, 0.26f)))));

        var explosion = TitleFireworks.Explosion(out burst).At(0, 0, 1.5f);
        // The curve covers one unit of time between -1 and 1 and wraps, so it can be read at any
        // later time.
        var turning = new TitleScreenSprite
        {
            CameraRotationCenter = center,
            SpriteTransform = explosion.Transform,
            MaxAngle = 6,
            RotationCurve = new(Shiver(1, 8, -1f, 1f)) { Wrap = CurveWrap.Loop },
        };
        return Node("Star", bomb, Node("Backdrop", turning, explosion).At(0, 2.2f));
    }
}
