using Vantrel.Pieces;

namespace Vantrel.Core;

/// <summary>Starts dialogues, each on a canvas of its own, and tells when they are over.</summary>
public sealed class DialogueManager : AbstractSingleton<DialogueManager>
{
    public const string CanvasPath = "Prefabs/Dialogues/Dialogue Canvas";

    private const float StartDelay = 0.2f;

    /// <summary>The script played when none is given: the last one that was.</summary>
    public DialogueScript? YarnDialogue { get; set; }

    public string StartNode { get; init; } = "Start";
    public DialogueRunner? DialogueRunner { get; private set; }
    public CustomDialogueUI? DialogueUI { get; private set; }

    /// <summary>Fires once and forgets its listeners, so a caller listens anew for each dialogue.</summary>
    public Signal OnDialogueEnds { get; } = new();

    /// <summary>Locks the board and the gestures; giving them back is left to the caller.</summary>
    public void StartDialogue(DialogueScript? yarnDialogue = null, string? startNode = null, bool showOverlay = false)
    {
        Bomb.LockInteractions = true;
        GestureManager.Instance?.ToggleGestures(false);
        YarnDialogue = yarnDialogue ?? YarnDialogue;

        var canvas = Template.Load(CanvasPath).Instantiate();
        var (runner, view) = (DialogueRunner, DialogueUI) = (canvas.Get<DialogueRunner>(), canvas.Get<CustomDialogueUI>());
        if (YarnDialogue is not null) runner.Add(YarnDialogue);
        if (showOverlay)
        {
            view.OnDialogueStart.AddListener(view, () => view.ToggleOverlay(true));
            view.OnDialogueEnd.AddListener(view, () => view.ToggleOverlay(false));
        }
        runner.Run(GameplayTimer.Start(StartDelay, () => runner.StartDialogue(startNode ?? StartNode), ignoreTimeScale: true));
    }

    public void TriggerDialogueEnd() => OnDialogueEnds.InvokeOnce();

    public void SkipDialogueLine() => DialogueUI?.MarkLineComplete();

    public void SkipDialogue() => DialogueUI?.DialogueComplete();
}
