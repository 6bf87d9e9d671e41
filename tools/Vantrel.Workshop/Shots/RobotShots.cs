/*
 * Runs the boss robot through its whole sequence on a bare board, without a fight. Play sets up
 * the stage, then calls local functions that share the game, the robot and the camera: Step moves
 * the robot on and shoots a strip and a still, Overload does one phase's explosion, and Look
 * places the camera. NextStep only moves forward from where the robot stands, so the order of the
 * calls is the order of the performances. The numbers in the shot names follow that order.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

/// <summary>The robot on its own: every performance as a strip, and how it stands after each.</summary>
public sealed class RobotShots() : Scenario("boss-robot-")
{
    private const string Board = ". _ _ _ _ _ . / _ _ _ _ _ _ _ / _ _ Basic _ _ _ _ / _ _ _ _ _ Rocket _ / . _ _ _ _ _ .";
    /// <summary>
    /// Enters only into Strip's arithmetic and is not passed to TakeStrip, so changing it alters
    /// the spacing of the pictures and not their count.
    /// </summary>
    private const int FramesInStrip = 9;

    public override void Play(Shoot shoot)
    {
        // The distance is soon overruled by Look, but giving one makes Rehearsal switch off the
        // camera controller, which would otherwise move the camera itself.
        var game = new Rehearsal(shoot.Launch(), Board, distance: 1, "'LevelTileset': 'Workshop'").Game;
        var camera = Stage.Add(new SceneObject("Tripod")).Transform;
        // The camera hangs at the origin of a tripod, and Look moves the tripod alone.
        CameraController.Current.Object.At(Vector3.Zero).SetParent(camera.Object, keepWorldPlacement: false);
        // Hides the level's own panels. It has to come before the crash is added, or a canvas in
        // that would be hidden as well.
        foreach (var canvas in Stage.FindAll<Canvas>()) canvas.Object.ActiveSelf = false;
        Stage.Add(RobotLook.Build(["BasicBomb", "BasicBomb", "BasicBomb", "BasicBomb"], out var robot));
        CameraController.Current.Object.Add(CrashLook.Build());
        robot.Show();
        robot.AnimateMaterials = true;
        Look(pitch: 14, distance: 18);
        game.Wait(1.5f);

        Step("01-rise", 4);
        Step("02-hatch", 3.8f);
        Step("03-versus", 1.6f);
        Step("04-open-fire", 6);
        InPlay("05-phase-1");
        robot.Hit();
        Strip("06-hit", 0.7f);
        // The phase is the first digit of the shot's number: phase 1 gives 11-overload, 12-break,
        // 13-orb, 14-reel, 15-rage and 16-phase-2. Phase 3 leaves the loop after 33-orb, as no
        // further phase follows, and the collapse takes over.
        for (int phase = 1; phase <= 3; phase++)
        {
            Overload(phase);
            if (phase == 3) break;
            robot.SetFacePhase(phase + 1);
            Step($"{phase}4-reel", 3.5f);
            Step($"{phase}5-rage", 1.8f);
            InPlay($"{phase}6-phase-{phase + 1}");
        }
        Step("40-collapse", 6.3f);
        Look(pitch: 8, distance: 9);
        shoot.Take(Prefix + "40-pilot");
        Look(pitch: 14, distance: 18);
        robot.UpdateBreakableObjects(4);
        TobsleyCrash.Current.ShowOverlay(5);
        Step("41-blow-up", 5);
        TobsleyCrash.Current.PlayAnimation();
        Strip("42-crash", 2.2f);
        // Played a second time for the still, because the strip has already run past the moment
        // wanted, 1.2 seconds in.
        TobsleyCrash.Current.PlayAnimation();
        game.Wait(1.2f);
        shoot.Take(Prefix + "42-crash");

        void Overload(int phase)
        {
            robot.NextStep();
            robot.PlayExplodingVfx(phase);
            // The timer raises the intensity over 3.4 seconds while the strip below spends about
            // 3.5, so the build-up is over before the parts break.
            robot.Run(GameplayTimer.Start(3.4f, onEveryFrame: progress => robot.UpdateExplodingVfxIntensity(phase, progress)));
            Strip($"{phase}1-overload", 3.5f);
            robot.UpdateBreakableObjects(phase);
            robot.StopExplodingVfx(phase);
            Step($"{phase}2-break", 2.2f);
            var orb = OrbBombLook.Template.Instantiate(new Vector3(3, 0, -1));
            orb.Get<VexatronMegabombVisualController>().FlickerFace = phase == 3;
            game.Wait(1);
            InPlay($"{phase}3-orb");
            orb.Destroy();
        }

        void Step(string name, float seconds)
        {
            robot.NextStep();
            Strip(name, seconds);
            shoot.Take(Prefix + name);
        }

        // Starts half a picture's share in, then spaces the rest slightly closer than an even
        // split: 3.8 seconds gives a first wait of about 0.21 and steps of 0.4.
        void Strip(string name, float seconds)
        {
            game.Wait(seconds / FramesInStrip / 2);
            shoot.TakeStrip($"{Prefix}{name}-strip", () => game.Wait(seconds / (FramesInStrip + 0.5f)));
        }

        void InPlay(string name)
        {
            Look(pitch: 38, distance: 24, ahead: 4);
            shoot.Take(Prefix + name);
            Look(pitch: 14, distance: 18);
        }

        // Aims at a point above the robot's place and backs away from it along the view. Moving
        // ahead also lowers the point: 4 gives a height of 2.6 - 1.2 = 1.4. The closing frame
        // makes the new placement count before a shot.
        void Look(float pitch, float distance, float ahead = 0)
        {
            camera.EulerAngles = new(pitch, 0, 0);
            camera.Position = RobotLook.Place + new Vector3(0, 2.6f - ahead * 0.3f, -ahead) - camera.Forward * distance;
            game.Frame();
        }
    }
}
