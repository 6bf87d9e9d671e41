/*
 * Plays the boss fight once from start to end on one host, then opens it twice more for other
 * screens. PlayThrough alternates between waiting for a named waypoint of the story and solving a
 * board, so its calls have to keep the order in which the fight reaches them. Its local functions
 * share the game, the player and one running number.
 */
using Vantrel.LevelPlay;
using static Vantrel.Workshop.Challenger;

namespace Vantrel.Workshop;

/// <summary>The whole fight, with a picture at every waypoint and of every kind of blow.</summary>
public sealed class BossShots() : Scenario("boss-")
{
    public override void Play(Shoot shoot)
    {
        PlayThrough(shoot);
        OtherScreen(shoot, "french-4x3", new() { Language = "French", ScreenSize = Shoot.FourByThree });
        OtherScreen(shoot, "21x9", new() { ScreenSize = Shoot.TwentyOneByNine });
    }

    private static void PlayThrough(Shoot shoot)
    {
        var game = shoot.Launch();
        var player = Open(game);
        int count = 0;

        Take("opening", after: 7.5f);
        At("Appears1", after: 1.4f);
        At("Appears2");
        At("Hatch", after: 1);
        At("Taunt", after: 3);
        At("Taunt2", after: 3);
        At("VS Pose");
        Take("versus", after: 1.6f);
        // Counted on from the "versus" picture, so the strip begins 2.5 seconds after the
        // waypoint.
        game.Wait(0.9f);
        shoot.TakeStrip(Next("reveal"), () => game.Wait(0.7f));

        Board("first-board");
        player.WaitUntil(() => BossUI.Current.currentHp < Fight.Phase1Hp);
        Take("hit", after: 0.12f);
        Overload(1);
        At("ShowOrb1", after: 1.5f);
        At("Orb1Intro", after: 2.5f);
        Board("orb-1");
        // Phase 1 is written out above because its orb has waypoints of its own; the later phases
        // share one pattern.
        for (int phase = 2; phase <= BossGameplayManager.LastPhase; phase++)
        {
            At($"Phase{phase}Intro", after: 3);
            Board($"phase-{phase}");
            Overload(phase);
            Board($"orb-{phase}");
        }
        At("Outro1", after: 8);
        At("Outro2", after: 3);
        At("Outro3", after: 3);
        At("Outro4");
        Take("blast", after: 1.4f);
        Take("crash", after: 2);
        Take("result", after: 7);

        // The number goes up with each name asked for, strips included, so "VS Pose" becomes
        // boss-07-vs-pose. A picture added in the middle renumbers those after it.
        string Next(string name) => $"boss-{++count:00}-{name}";

        void Take(string name, float after = 0)
        {
            game.Wait(after);
            shoot.Take(Next(name));
        }

        void At(string waypoint, float after = 0)
        {
            player.WaitUntil(() => IsAt(waypoint));
            Take(waypoint.ToLowerInvariant().Replace(' ', '-'), after);
        }

        // The picture comes before Solve, so it shows the board as the player first gets it.
        void Board(string name)
        {
            player.WaitForControl();
            Take(name);
            player.Solve();
        }

        void Overload(int phase)
        {
            while (true)
            {
                // Either condition ends the wait, so the timer is looked at again to tell which.
                // While it runs there is another board to solve; once it stops, the loop ends and
                // the blow is pictured.
                player.WaitUntil(() => MenuButtonController.Current.toggled || !BossUI.Current.TimerRunning);
                if (!BossUI.Current.TimerRunning) break;
                player.WaitForControl();
                player.Solve();
            }
            Take($"overload-{phase}", after: 2.4f);
        }
    }

    private static void OtherScreen(Shoot shoot, string name, HostOptions options)
    {
        // Asked before the launch, so an unwanted screen costs no run of the fight.
        if (!shoot.Wants($"boss-{name}")) return;
        var game = shoot.Launch(options);
        var player = Open(game);
        player.WaitUntil(() => IsAt("VS Pose"));
        // The same moment as "versus" in PlayThrough, 1.6 seconds after the waypoint.
        game.Wait(1.6f);
        shoot.Take($"boss-{name}-versus");
        player.WaitForControl();
        shoot.Take($"boss-{name}-board");
    }
}
