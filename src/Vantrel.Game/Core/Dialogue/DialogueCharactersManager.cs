/*
 * Keeps a dialogue's portraits in their slots and gives the current speaker a moving mouth and
 * beeps. Scripts bring in, move and dismiss portraits by name; characterPortraits holds those not
 * on their way out and is what lookups by character search. SetTalkingCharacter chooses the
 * speaker and voice that OnCharacterVisible then uses for each letter, so it has to be called
 * before a line's letters appear. Update lays out the slots again each frame, so they follow the
 * size of the canvas.
 */
namespace Vantrel.Core;

/// <summary>The row of slots in which the portraits stand: it places them, and gives the speaker a mouth and a voice.</summary>
public sealed class DialogueCharactersManager : Component
{
    public const string CharacterPrefabsLocation = "Prefabs/Dialogues/Characters/";

    /// <summary>
    /// OffstageSlot is an index into CharacterContainers, so a character without a portrait can be
    /// located only if there are at least six slots. The length of a slot's name tells its side: 5
    /// characters count as left, 6 as right.
    /// </summary>
    private const int LettersPerBeep = 4, OffstageSlot = 5, ShortestRightName = 6;

    private readonly List<DialogueCharacterPortrait> characterPortraits = [];
    private DialogueCharacter? speaker;
    private DialogueCharacterVoice? voice;
    private int skippedCharacters;

    /// <summary>From left to right, each named as scripts name it.</summary>
    public required IReadOnlyList<RectTransform> CharacterContainers { get; init; }

    /// <summary>A share of the canvas, as are the gap between the two halves and the height at which the slots stand.</summary>
    public required Vector2 ContainersSize { get; init; }

    public required float SeparationWidth { get; init; }
    public required float ContainersVerticalPosition { get; init; }
    public required IReadOnlyList<DialogueCharacterVoice> CharacterVoices { get; init; }

    /// <param name="position">None changes the picture of a character who is already there.</param>
    public void SetCharacterPrefab(string prefabName, string position = "")
    {
        var template = Application.Game.Templates.GetValueOrDefault(CharacterPrefabsLocation + prefabName)
            ?? throw new ScriptException($"there is no portrait \"{prefabName}\"");
        var portrait = template.Build().Get<DialogueCharacterPortrait>();
        // The template and the slot are both resolved before the slot is emptied, so a wrong name
        // leaves the portraits on screen as they were. Without a position, the new portrait takes
        // the slot its character already holds, and a character who is not shown is an error.
        var slot = Slot(position == "" ? Shown(portrait.Character).Position : position);
        foreach (var occupant in slot.Object.Children) occupant.Destroy();
        characterPortraits.RemoveAll(other => other.Object.Parent == slot.Object);

        slot.Object.Add(portrait.Object);
        Assign(portrait, slot);
        AddCharacterPortrait(portrait);
        if (position == "") portrait.ChangeSprite();
        else portrait.AppearsLeft();
    }

    public void SetCharacterPosition(string characterName, string position)
    {
        var (portrait, slot) = (Shown(characterName), Slot(position));
        Assign(portrait, slot);
        portrait.ChangePosition(slot);
    }

    public void ExitCharacter(string characterName, string direction = "left")
    {
        var portrait = Shown(characterName);
        if (direction == "left") portrait.DisappearsLeft();
        else portrait.DisappearsRight();
        // The portrait leaves the list at once, while its object lives on until the leaving clip
        // calls DestroyPortrait. Scripts can no longer address it in the meantime.
        RemoveCharacterPortrait(portrait);
    }

    public void AddCharacterPortrait(DialogueCharacterPortrait portrait)
    {
        // Keeps one entry per character, since lookups return the first match and would otherwise
        // find the older portrait.
        characterPortraits.RemoveAll(other => other.Character == portrait.Character);
        characterPortraits.Add(portrait);
    }

    public void RemoveCharacterPortrait(DialogueCharacterPortrait portrait) => characterPortraits.Remove(portrait);

    public void SetTalkingCharacter(DialogueCharacter character) =>
        (speaker, voice) = (character, GetCharacterVoice(character.YarnName));

    public DialogueCharacterPortrait? GetCharacterPortrait(DialogueCharacter? character)
    {
        foreach (var portrait in characterPortraits)
            if (portrait.Character == character?.YarnName) return portrait;
        return null;
    }

    /// <returns>How far from the left edge the character's slot is.</returns>
    public float GetCharacterPosition(DialogueCharacter character, out RectTransform speechTarget, out bool isOnLeft)
    {
        var portrait = GetCharacterPortrait(character);
        // A moving portrait is reparented before it glides, so this is already the slot it is
        // heading for.
        var slot = portrait?.Object.Parent?.Get<RectTransform>() ?? CharacterContainers[OffstageSlot];
        (speechTarget, isOnLeft) = (portrait?.SpeechTarget ?? slot, portrait?.IsOnLeft ?? true);
        return slot.AnchoredPosition.X;
    }

    public DialogueCharacterVoice? GetCharacterVoice(string characterName) =>
        CharacterVoices.FirstOrDefault(entry => entry.characterName == characterName);

    public void OnCharacterVisible(char c)
    {
        GetCharacterPortrait(speaker)?.TriggerSpeechAnimation(c);
        TriggerCharacterVoiceBeep(c);
    }

    /// <summary>
    /// Without this, the count would carry over and the next line might not beep on its first
    /// letter.
    /// </summary>
    public void OnLineEnd() => skippedCharacters = 0;

    public void OnDialogueEnd()
    {
        foreach (var portrait in characterPortraits) portrait.DisappearsLeft();
        characterPortraits.Clear();
    }

    protected override void Update() => UpdateContainerPositions();

    private static void Assign(DialogueCharacterPortrait portrait, RectTransform slot) =>
        (portrait.Position, portrait.IsOnLeft) = (slot.Object.Name, slot.Object.Name.Length < ShortestRightName);

    private RectTransform Slot(string position) => CharacterContainers.FirstOrDefault(slot => slot.Object.Name == position)
        ?? throw new ScriptException($"there is no slot \"{position}\"");

    /// <summary>
    /// Case is ignored in the script's name but not between YarnName and the portrait's Character.
    /// An unknown name becomes null, which matches no portrait, and so ends in the same exception.
    /// </summary>
    private DialogueCharacterPortrait Shown(string characterName) =>
        GetCharacterPortrait(DialogueCharacter.GetCharacter(characterName))
        ?? throw new ScriptException($"\"{characterName}\" is not on screen");

    private void UpdateContainerPositions()
    {
        var room = Object.Get<RectTransform>().Rect.Size;
        int count = CharacterContainers.Count;
        for (int i = 0; i < count; i++)
        {
            float side = i < count / 2 ? -0.5f : 0.5f;
            // With 6 slots of width 0.1 and a separation of 0.2, slot 2 gets 0.5 - 0.05 - 0.1 =
            // 0.35 and slot 3 gets 0.65. If the count is odd, the middle slot goes with the right
            // half.
            float across = 0.5f + (i + 0.5f - count / 2f) * ContainersSize.X + SeparationWidth * side;
            CharacterContainers[i].Size = room * ContainersSize;
            CharacterContainers[i].AnchoredPosition = room * new Vector2(across, ContainersVerticalPosition);
        }
    }

    private void TriggerCharacterVoiceBeep(char c)
    {
        if (Silence.IsSpace(c))
        {
            skippedCharacters = 0;
        }
        else if (!Silence.IsPunctuation(c))
        {
            // Sounds on the first letter of a word and on every fourth one after it: "Hello there"
            // beeps at H, o, t and the last e. Punctuation neither sounds nor counts.
            if (skippedCharacters == 0 && voice is not null) SfxManager.Instance?.PlaySfx(voice.soundEffect);
            skippedCharacters = (skippedCharacters + 1) % LettersPerBeep;
        }
    }
}
