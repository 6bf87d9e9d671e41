using Vantrel.Core;

namespace Vantrel.LevelPlay;

// The robot's hit points, a segment each.
public sealed partial class BossUI
{
    private readonly List<HpSegment> hpBarSegments = [];

    public required SceneObject HpBarSegmentsContainer { get; init; }

    /// <summary>Holds an <see cref="HpSegment"/>.</summary>
    public required Template HpBarSegmentPrefab { get; init; }

    /// <summary>The seconds in which the whole bar lights up.</summary>
    public float HpBarShowDuration { get; init; } = 0.2f;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<HpSegment> Segments => hpBarSegments;

    public int currentHp { get; private set; }

    /// <summary>Makes a new bar, which stays dark until it is filled.</summary>
    public void InitHpBar(int hp)
    {
        currentHp = hp;
        foreach (var old in hpBarSegments) old.Object.DestroyNow();
        hpBarSegments.Clear();
        for (int i = 0; i < hp; i++)
        {
            hpBarSegments.Add(HpBarSegmentsContainer.Add(HpBarSegmentPrefab.Build()).Get<HpSegment>());
            hpBarSegments[i].InitSegment(isFirst: i == 0, isLast: i == hp - 1);
        }
    }

    public void FillHpBar()
    {
        foreach (var (index, segment) in hpBarSegments.Take(currentHp).Index())
        {
            float delay = HpBarShowDuration / hpBarSegments.Count * index;
            segment.Run(GameplayTimer.Start(delay, () => segment.ToggleSegment(true), ignoreTimeScale: true));
        }
    }

    public void RemoveHp()
    {
        if (currentHp > 0) hpBarSegments[--currentHp].ToggleSegment(false);
    }

    /// <summary>Lights the first segments again.</summary>
    public void ResetHp(int hp)
    {
        currentHp = hp;
        foreach (var segment in hpBarSegments.Take(hp).Where(segment => !segment.IsToggled)) segment.ToggleSegment(true);
    }
}
