using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.World;

/// <summary>The demo's stand-in for the map: a list of chosen levels, each with its medal.</summary>
public sealed class DemoLevelSelect : Component
{
    private const float musicFadeDuration = 0.8f, RevealDelay = 0.2f;

    public required IReadOnlyList<LevelData> levels { get; init; }
    public required Template levelItemPrefab { get; init; }
    public required SceneObject levelList { get; init; }

    /// <summary>The first is for a level never played; a saved medal r has the one at r + 1.</summary>
    public required IReadOnlyList<Sprite> badgeSprites { get; init; }

    public required string titleSceneName { get; init; }

    /// <summary>Where a chosen level leads: the tips screen.</summary>
    public required string levelSceneName { get; init; }

    public required BgmController ScreenBgm { get; init; }

    public void GotoTitle() => OverlayStencil.Current.CloseAndGotoScene(titleSceneName);

    public void GotoLevel(LevelData level)
    {
        LevelManager.Instance.CurrentLevelData = level;
        Stage.Find<BgmController>()?.Stop(musicFadeDuration, destroyAfter: true, ScreenBgm.Object.Destroy);
        OverlayStencil.Current.CloseAndGotoScene(levelSceneName);
    }

    protected override void OnStart()
    {
        // Whatever stands in the list while it is laid out gives way to the levels offered.
        while (levelList.Children is [.., var last]) last.DestroyNow();
        var medals = SaveManager.LoadLevels();
        foreach (var level in levels)
        {
            int badge = medals.TryGetValue(level.LevelGuid ?? "", out int medal)
                ? Math.Clamp(medal + 1, 0, badgeSprites.Count - 1)
                : 0;
            var entry = levelItemPrefab.Instantiate(levelList);
            entry.Get<DemoLevelItem>().InitItem(level.LevelName, badgeSprites[badge]);
            entry.Get<Button>().OnClick.AddListener(this, () => GotoLevel(level));
        }

        if (Stage.FindAll<BgmController>().Count > 1) ScreenBgm.Object.Destroy();
        else ScreenBgm.Play();
        Run(GameplayTimer.Start(RevealDelay, () => OverlayStencil.Current.ToggleOverlay(true), ignoreTimeScale: true));
    }
}

/// <summary>One entry of the demo's list.</summary>
public sealed class DemoLevelItem : Component
{
    public required Label Title { get; init; }
    public required Image Badge { get; init; }

    public void InitItem(string title, Sprite badge) => (Title.Text, Badge.Sprite) = (title, badge);
}
