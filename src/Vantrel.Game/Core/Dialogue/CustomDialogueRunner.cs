namespace Vantrel.Core;

/// <summary>Plays a script in the player's language.</summary>
public sealed class CustomDialogueRunner : DialogueRunner
{
    protected override void AddStringTable(DialogueScript program)
    {
        TextLanguage = SettingsManager.GetLanguageCode();
        base.AddStringTable(program);
    }
}
