using Vantrel.Core;

namespace Vantrel.GameActions;

/// <summary>Plays a node of a dialogue script. The board and the camera stay locked until a later step frees them.</summary>
public sealed class StartDialogue : GameAction
{
    public required DialogueScript YarnDialogue { get; init; }
    public string StartNode { get; init; } = "Start";

    public override void Execute(Action onActionEnds)
    {
        DialogueManager.Current.StartDialogue(YarnDialogue, StartNode);
        DialogueManager.Current.OnDialogueEnds.AddListener(Controller, onActionEnds);
    }

    internal override void Validate(Action<string, string> report)
    {
        if (!YarnDialogue.Nodes.ContainsKey(StartNode))
            report(nameof(StartNode), $"{YarnDialogue.Label} has no node \"{StartNode}\"");
    }
}
