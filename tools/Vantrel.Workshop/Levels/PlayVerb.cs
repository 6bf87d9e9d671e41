using Vantrel.Content;
using Vantrel.Desktop;
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

public sealed class PlayVerb() : Verb("play LEVEL", "play a level of assets/levels in the window, with a throw-away save")
{
    public override int Run(string[] arguments)
    {
        string level = arguments[0], scene;
        // A wrong name or a faulty file is reported before any window opens.
        using (new HeadlessHost(VantrelGame.Definition)) scene = LevelScene.For(Assets.Load<LevelData>(level));

        var game = VantrelGame.Definition with { FirstScene = scene };
        return DesktopHost.Play(game, new() { IsWorkshop = true }, () => KeepChoosing(level));
    }

    /// <summary>A level scene forgets the preference as it reads it, so a retry needs it set again.</summary>
    public static void KeepChoosing(string level)
    {
        var owner = new Chooser();
        Stage.Add(new SceneObject("Level chooser", owner)).KeepAcrossLoads();
        Stage.OnSceneLoading.AddListener(owner, _ => Preferences.Set(GameplayManager.PlayingLevelKey, level));
    }

    private sealed class Chooser : Component;
}
