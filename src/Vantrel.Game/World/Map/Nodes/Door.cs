using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

/// <summary>A gate across the road, which the player blows open once its condition holds.</summary>
public sealed class Door : LevelNode
{
    private readonly List<LevelConnexion> connexions = [];

    public required string DoorNameKey { get; init; }
    public required DoorPrerequisite Prerequisite { get; init; }

    /// <summary>Played when it has been opened.</summary>
    public required DialogueScript Dialogue { get; init; }

    /// <summary>By level of detail; the last serves for all farther ones.</summary>
    public required IReadOnlyList<SceneObject> LodContainers { get; init; }

    public required ParticleSystem ExplosionPS1 { get; init; }
    public required ParticleSystem ExplosionPS2 { get; init; }
    public required ScreenShake OpenShake { get; init; }
    public required ScreenShake RumbleShake { get; init; }
    public required SoundEffect ExplosionSfx { get; init; }
    public required SoundEffect RumbleSfx { get; init; }

    public string DoorName => Translations.Get(DoorNameKey);

    /// <summary>What it is saved under.</summary>
    public string doorNameKey => SaveKeyOf(DoorNameKey);

    public override bool isCompleted => Map.GetDoorUnlocked(doorNameKey);

    /// <summary>Opened during this visit, which <see cref="isCompleted"/> only learns at the next.</summary>
    public bool wasJustCompleted { get; private set; }

    public bool IsOpen => isCompleted || wasJustCompleted;

    public static string SaveKeyOf(string nameKey) => nameKey[(nameKey.LastIndexOf('/') + 1)..];

    public void AddConnexion(LevelConnexion connexion) => connexions.Add(connexion);

    public override void InitLevelNode(bool isLocked)
    {
        base.InitLevelNode(isLocked);
        if (isCompleted) Animator.SetTrigger("SetExploded");
    }

    public override void UpdateLod()
    {
        base.UpdateLod();
        for (int i = 0; i < LodContainers.Count; i++)
            LodContainers[i].ActiveSelf = i == Math.Min(LodLevel, LodContainers.Count - 1);
    }

    /// <summary>Starts the rumble; an open door shuts, to be blown open once more.</summary>
    public void ResetDoor()
    {
        Shake(RumbleShake);
        Animator.SetTrigger(IsOpen ? "Reset" : "Rumble");
        if (IsOpen) Map.ResetFlahScreen();
    }

    public void OpenDoor()
    {
        Animator.SetTrigger("Explode");
        SaveManager.SaveDoor(doorNameKey, true);
        wasJustCompleted = true;
    }

    public void TriggerRumbleSfx() => Play(RumbleSfx);

    public void TriggerExplosionSfx() => Play(ExplosionSfx);

    /// <summary>The bang itself, which opens the roads beyond.</summary>
    public void TriggerExplosionPS()
    {
        Play(ExplosionPS1);
        Play(ExplosionPS2);
        Shake(OpenShake);
        Map.FlahScreen();
        foreach (var road in neighbors) road.Neighbor.Unlock();
        foreach (var line in connexions) line.Unlock();
    }

    protected override void Select() => Map.SelectLevel(this, null, LevelState.Locked);
}
