/*
 * Loads the boss's scene and compares what the fight names with what it has. Faults of the fight
 * as a whole are logged as errors, which the Try around the check collects when it ends; faults of
 * a board are reported at once, under the board's label and field. A game without the scene passes
 * unchecked.
 */
using Vantrel.Content;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>The boss's fight has every waypoint and dialogue node that its cut-scenes name, and boards that can end it.</summary>
public sealed class BossCheck : Check
{
    public override void Run(Inspection inspection)
    {
        if (!inspection.Game.Game.Scenes.ContainsKey(BossScene.Name)) return;
        inspection.Game.Load(BossScene.Name);
        var fight = BossGameplayManager.Fight;
        foreach (string name in BossGameplayManager.WaypointNames.Where(name => fight.GetCameraWaypoint(name) is null))
            Log.Error($"The fight has no waypoint \"{name}\".");
        foreach (string node in fight.NodeNames.Except(fight.BossDialogue.Nodes.Keys))
            Log.Error($"{fight.BossDialogue.Label} has no node \"{node}\".");

        LevelData[][] phases = [fight.Phase1Levels, fight.Phase2Levels, fight.Phase3Levels];
        // The loop below flattens the phases, so an empty one would go unnoticed there.
        if (phases.Any(boards => boards.Length == 0)) Log.Error("A phase of the fight has no boards.");
        foreach (var board in phases.SelectMany(boards => boards).Append(fight.StartingLevelData))
        {
            CheckBoard(board, isOrb: false);
            if (!LevelItems.UsedBy(board).Any(item => item.Specimen is Fireworks))
                Refuse(board, nameof(board.BombOnBoard), "it has no firework to hit the robot with");
        }
        // Orb boards are not asked for a firework.
        foreach (var board in fight.OrbLevels) CheckBoard(board, isOrb: true);

        void CheckBoard(LevelData board, bool isOrb)
        {
            // The first comparison is made before the second, so this refuses a board whose type
            // and role disagree: an orb board of another type gives false != true, and a phase
            // board of type MegaBomb gives true != false.
            if (board.LevelType == LevelType.MegaBomb != isOrb)
                Refuse(board, nameof(board.LevelType), "the orbs' boards, and no others of the fight, are of the type MegaBomb");
            if (board.TerrainDimensions != BossScene.BoardSize)
                Refuse(board, nameof(board.Layout), $"the robot stands behind a layout of {BossScene.BoardSize}");
        }

        void Refuse(LevelData board, string field, string reason) =>
            inspection.Report(new(Assets.LabelOf(typeof(LevelData), board.Name), field, reason));
    }
}
