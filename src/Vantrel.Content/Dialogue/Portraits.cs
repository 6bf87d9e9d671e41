/*
 * Offers a template for every pairing of a character with a mood, each under the path by which its
 * portrait is found. Build poses a figure for the mood and wraps it in nested areas, and one
 * Animator then runs three motions on it at once: Acting for entrances, exits and changes of mood,
 * Speaking for mouth and head, and Breathing for the body. They can overlap because each moves a
 * different object. Acting and Speaking wait for named triggers, while Breathing loops from the
 * start.
 */
using Vantrel.Core;

namespace Vantrel.Content;

/// <summary>Every character in every mood: "Rusko" at ease, "Rusko_cross" and so on.</summary>
public static class Portraits
{
    /// <summary>
    /// Both a key of Moods and the one mood that adds no suffix to a portrait's name.
    /// </summary>
    private const string AtEase = "neutral";
    private const float Scale = 0.92f, Sunk = 12;

    /// <summary>How far each mood tips the head back, in degrees, and lifts it.</summary>
    private static readonly Dictionary<string, (float Tilt, float Lift)> Moods = new()
    {
        [AtEase] = (0, 0),
        ["happy"] = (5, 2),
        ["surprised"] = (3, 10),
        ["worried"] = (-6, -14),
        ["cross"] = (-3, -8),
    };

    /// <summary>
    /// Rusko in the mood "cross" gets the prefab location followed by "Rusko_cross", and at ease
    /// just "Rusko". Figures are built when a template is used, but each reading of this property
    /// makes new templates.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Template>> Templates =>
        from character in DialogueCharacter.GetAllCharacters()
        from mood in Moods.Keys
        let name = mood == AtEase ? character : $"{character}_{mood}"
        let path = DialogueCharactersManager.CharacterPrefabsLocation + name
        select KeyValuePair.Create(path, new Template(() => Build(name, character, mood)));

    private static SceneObject Build(string name, string character, string mood)
    {
        string member = character.ToLowerInvariant();
        var body = Troupe.Figure(member, out var head, out var layers, mood).At(0, -Sunk).Scaled(Scale);
        // The lift is added to the place the figure gave the head, so a mood shifts it from there:
        // "worried" lowers it by 14 and tips it by -6 degrees.
        head.At(head.Transform.LocalPosition + V(0, Moods[mood].Lift)).Turned(z: Moods[mood].Tilt);
        // Relies on the mouth being the last of the layers; with another order, Speaking would
        // swap the wrong picture.
        var mouth = layers[^1].Object;
        var speechTarget = Area("Speech target").At(220, 380);
        // Root is anchored to the slot, figure may be mirrored, motion is moved by Acting and body
        // by Breathing. Merging two of these would make one overwrite the other.
        var motion = Area("Motion", body);
        var figure = Area("Figure", motion, speechTarget);
        var root = Area(name, figure).Anchored(Anchor.Bottom);

        var speaking = Speaking(head, mouth, Drawing($"characters/{member}/mouth-speaking"));
        var animator = new Animator(Acting(root, motion, figure), speaking, Breathing(body));
        return root.With(animator, new DialogueCharacterPortrait
        {
            Character = character,
            SpeechTarget = speechTarget.Get<RectTransform>(),
            Figure = figure.Transform,
            Animator = animator,
        });
    }

    private static StateMachine Acting(SceneObject root, SceneObject motion, SceneObject figure)
    {
        // The offset below is multiplied by the figure's scale to cancel mirroring: at a scale of
        // -1 across, a shift of -160 becomes 160, which the mirror turns back to the left.
        var (stretch, lean) = (Stretch(motion), Roll(motion));
        // Left and right are the screen's, whichever way the figure has been mirrored.
        var offset = Channel.Of(shift => motion.Transform.LocalPosition = shift * figure.Transform.LocalScale, Vector3.Zero);

        // The empty first state leaves the figure as built until a trigger comes.
        var machine = new StateMachine(new State());
        machine.FromAny(Entering(-1)).On("AppearsLeft");
        machine.FromAny(Entering(1)).On("AppearsRight");
        machine.FromAny(new(new Clip(0.34f)
                .Key(stretch, (0, V(1.05f, 0.93f, 1)), (0.13f, V(0.98f, 1.03f, 1), Ease.Out), (0.34f, Vector3.One))))
            .On("ChangeSprite");
        machine.FromAny(Leaving(-1)).On("DisappearsLeft");
        machine.FromAny(Leaving(1)).On("DisappearsRight");
        return machine;

        // A side of -1 starts 160 to the left and 760 down, and is in place after 0.24 seconds;
        // the rest of the half second is the bounce of the landing.
        State Entering(float side) => new(new Clip(0.5f)
            .Key(offset, (0, V(side * 160, -760)), (0.24f, Vector3.Zero, Ease.Out))
            .Key(lean, (0, 8), (0.3f, -1.5f), (0.5f, 0))
            .Key(stretch, (0, V(0.9f, 1, 1)), (0.22f, V(0.95f, 1.07f, 1)), (0.36f, V(1.02f, 0.97f, 1)), (0.5f, Vector3.One)));

        // The portrait destroys itself as the clip ends, out of view. It is looked up only then,
        // because Build adds that component after this machine is made.
        State Leaving(float side) => new(new Clip(0.28f)
            .Key(offset, (0, Vector3.Zero), (0.28f, V(side * 380, -800), Ease.In))
            .Key(stretch, (0, Vector3.One), (0.1f, V(0.95f, 1.07f, 1), Ease.Out))
            .At(0.28f, () => root.Get<DialogueCharacterPortrait>().DestroyPortrait()));
    }

    private static StateMachine Speaking(SceneObject head, SceneObject mouth, Sprite open)
    {
        var lips = mouth.Get<Image>();
        // Remembers the mood's own closed mouth, to which the lips return 0.1 seconds after each
        // "Speak"; the head's nod lasts until 0.18.
        var resting = lips.Sprite;
        var machine = new StateMachine(new State());
        machine.FromAny(new(new Clip(0.18f)
            .Key(Channel.Switch(isOpen => lips.Sprite = isOpen ? open : resting, false), (0, true), (0.1f, false))
            .Key(Offset(head), (0, V(0, 0)), (0.07f, V(0, 7), Ease.Out), (0.18f, V(0, 0)))
            .Key(Roll(head), (0, 0), (0.08f, 1.5f), (0.18f, 0)))).On("Speak");
        return machine;
    }

    /// <summary>
    /// Rises 7 units and sinks back within 3.2 seconds, ending where it began so that the loop is
    /// seamless.
    /// </summary>
    private static State Breathing(SceneObject body) =>
        new(Clip.Looping(3.2f).Key(Offset(body), (0, V(0, 0)), (1.6f, V(0, 7)), (3.2f, V(0, 0))));
}
