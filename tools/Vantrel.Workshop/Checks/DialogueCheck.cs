/*
 * Plays each script once per language, each time in a freshly launched game, because a rehearsal
 * adds its own dialogue manager to the stage. Rehearse starts every node in turn and skips through
 * it until the view is complete. Errors logged on the way are collected by the Try around it.
 */
using Vantrel.Content;
using Vantrel.Core;

namespace Vantrel.Workshop;

/// <summary>Every node of every dialogue script plays to its end in both languages, and no line outgrows its bubble.</summary>
public sealed class DialogueCheck : Check
{
    private const int LanguageCount = 2;

    public override void Run(Inspection inspection)
    {
        foreach (string name in Assets.Names(typeof(DialogueScript)))
            for (int language = 0; language < LanguageCount; language++)
            {
                inspection.Relaunch();
                SettingsManager.SetSettingValue(SettingsManager.LanguageKey, language);
                inspection.Try("dialogue", () => Rehearse(Assets.Load<DialogueScript>(name), inspection));
            }
    }

    private static void Rehearse(DialogueScript script, Inspection inspection)
    {
        foreach (var gap in script.Gaps(SettingsManager.GetLanguageCode())) Log.Error(gap.ToString());
        SettingsManager.SetSettingValue(SettingsManager.DialogueSpeedKey, CustomDialogueUI.ImmediateSpeed);
        // Relaunching replaces the host, so the frame time is set anew for each rehearsal. Long
        // frames get through a script in fewer steps.
        inspection.Game.FrameTime = 0.25f;
        var manager = Stage.Add(Dialogues.Build()).Get<DialogueManager>();
        foreach (string node in script.Nodes.Keys)
        {
            manager.StartDialogue(script, node);
            if (manager is not { DialogueUI: { } view, DialogueRunner: { } runner }) continue;
            view.OnLineEnd.AddListener(view, () =>
            {
                // The rows are counted when a line ends, for the language that is set.
                if (view.DialogueText.LineCount > DialogueCanvas.MostRows) runner.Report("it is too long for the bubble");
            });
            // Skipping on every frame moves past lines that wait for the player; the timeout
            // bounds a node that never completes.
            inspection.Game.WaitUntil(() =>
            {
                manager.SkipDialogueLine();
                return view.IsComplete;
            }, timeout: 3600);
        }
    }
}
