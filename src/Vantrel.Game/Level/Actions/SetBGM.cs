using Vantrel.Core;

namespace Vantrel.GameActions;

/// <summary>Chooses the level's next music, without playing it.</summary>
public sealed class SetBGM : GameAction
{
    private const float ActionEndDelay = 0.2f;

    public required BgmTrack track { get; init; }

    public override void Execute(Action onActionEnds)
    {
        Controller.SetLevelBgm(track);
        After(ActionEndDelay, onActionEnds);
    }
}
