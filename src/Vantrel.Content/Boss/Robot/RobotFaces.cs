using Vantrel.LevelPlay;
using static Vantrel.Content.RobotPicture;

namespace Vantrel.Content;

/// <summary>The values of the face's phase. The fight sets the first three; the robot's clips borrow it for the others.</summary>
public enum RobotMood { Waking, Phase1, Phase2, Phase3, Laughing, Gloating, Startled, Anxious, Stunned }

/// <summary>The animation of the robot's three screens: a mood, and over it whatever has just happened.</summary>
public static class RobotFaces
{
    public static Animator For(VexatronOrb head, VexatronOrb left, VexatronOrb right)
    {
        Channel<int> face = RobotPictures.On(Cross, head), shoulders = RobotPictures.On(Star, left, right);

        var moods = new StateMachine(Mood(1, Blink));
        Add(RobotMood.Phase1, Mood(1.7f, Cross, Cross, Cross, Smug));
        Add(RobotMood.Phase2, Mood(1.3f, Furious, Furious, Cross));
        Add(RobotMood.Phase3, Mood(0.22f, Mad, Mad, Mad, Mad, Mad, Mad, Mad, Furious));
        Add(RobotMood.Laughing, Mood(0.125f, Laugh, Guffaw));
        Add(RobotMood.Gloating, Mood(0.6f, Smug, Smug, Smug, Laugh));
        Add(RobotMood.Startled, Mood(1, Surprised));
        Add(RobotMood.Anxious, Mood(0.7f, Worried, Worried, Worried, Surprised));
        Add(RobotMood.Stunned, Mood(1, Dizzy));

        State calm = new(), blink = new(Showing(new(0.14f), Blink)), hurt = new(Showing(new(0.7f), Hurt, Hurt, Dizzy));
        State panic = new(Showing(Clip.Looping(0.6f), Surprised, Surprised, Hurt)), dazed = new(Showing(new(1.3f), Dizzy));
        var reactions = new StateMachine(calm);
        reactions.FromAny(panic).On(VexatronFace.OrbExplodingTrigger);
        reactions.FromAny(dazed).On(VexatronFace.OrbExplodedTrigger);
        calm.To(blink).On(VexatronFace.BlinkTrigger);
        foreach (var state in (State[])[calm, blink, hurt]) state.To(hurt).On(VexatronFace.HitTrigger);
        // A late rocket must not be remembered until the overload is over.
        panic.To(panic).On(VexatronFace.HitTrigger);
        foreach (var state in (State[])[blink, hurt, dazed]) state.To(calm);
        return new(moods, reactions);

        void Add(RobotMood mood, State state) => moods.FromAny(state).When(VexatronFace.PhaseParameter, (int)mood);

        State Mood(float each, params RobotPicture[] pictures) =>
            new(Showing(Clip.Looping(each * pictures.Length), pictures).Hold(shoulders, (int)Star));

        Clip Showing(Clip clip, params RobotPicture[] pictures) =>
            clip.Key(face, [.. pictures.Select((picture, i) =>
                new Keyframe<int>(clip.Length * i / pictures.Length, (int)picture))]);
    }
}
