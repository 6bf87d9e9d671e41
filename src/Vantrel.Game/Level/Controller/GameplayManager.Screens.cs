namespace Vantrel.LevelPlay;

// The screens at either end of a level. Each is built when its moment comes, so a level that is only replayed pays for neither.
public partial class GameplayManager
{
    /// <summary>Holds a <see cref="LevelIntroController"/>. It plays once in a scene, and is then gone.</summary>
    public Template? IntroBannerPrefab { get; set; }

    /// <summary>Holds a <see cref="LevelCompleteUIController"/>.</summary>
    public required Template VictoryScreenPrefab { get; init; }

    /// <inheritdoc cref="LevelCompleteUIController.ShowUI"/>
    public void ShowVictoryScreen(LevelResult result, bool dontShowTobsley = false) =>
        VictoryScreenPrefab.Instantiate().Get<LevelCompleteUIController>()
            .ShowUI(result.Layout, result.Texts, result.Rank, dontShowTobsley);

    private void PlayIntroBanner(bool hideBackground)
    {
        IntroBannerPrefab?.Instantiate().Get<LevelIntroController>().PlayIntro(hideBackground);
        IntroBannerPrefab = null;
    }
}
