using Vantrel.Core;
using Vantrel.Pieces;
using Vantrel.World;

namespace Vantrel.Content;

internal static class TitleScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var center = Node("Center").At(0, 2.5f);
        return
        [
            Node("Managers", new TimeManager { DefaultFreezeCurve = Curve.Constant(1) }, new GestureManager()),
            center,
            Viewer(center.Transform),
            EveningSky.Build(),
            TitleIsles.Build(),
            TitleFireworks.FarShow(),
            Star(center.Transform, out var explosion),
            Sounds.EffectsPlayer(),
            Sounds.MusicPlayer("Title", out var music, outlivesScene: true),
            TitleMenu.Build(music, explosion),
            SettingsPopup.Build(),
            Curtain.Build(),
            Splash.Build(),
        ];
    }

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
        return rig.Change<Camera>(camera => (camera.FieldOfView, camera.Background) = (36, EveningSky.Zenith));
    }

    /// <summary>A bomb that leaps for joy above the stage, with the explosion always behind it.</summary>
    private static SceneObject Star(Transform center, out ParticleSystem burst)
    {
        var bomb = BasicLook.Design.Decorative(Expression.Thrilled).At(0, TitleIsles.StageHeight).Scaled(2.35f);
        var leap = Node("Leap", bomb.Children[0]).Also(node => bomb.Add(node));
        leap.Add(Playing(Clip.Looping(2).Key(Offset(leap), Shiver(2, 2, V(0, 0.16f), V(0, 0.26f)))));

        var explosion = TitleFireworks.Explosion(out burst).At(0, 0, 1.5f);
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
