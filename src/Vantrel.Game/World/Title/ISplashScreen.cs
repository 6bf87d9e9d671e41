namespace Vantrel.World;

/// <summary>What the title shows first at launch: the game's splash, or the demo's.</summary>
public interface ISplashScreen
{
    const string PlayTrigger = "Play";

    /// <summary>Real seconds from <see cref="ShowSplash"/> to the start of its animation.</summary>
    const float Delay = 0.2f;

    SceneObject Object { get; }

    void ShowSplash();

    void EnableCamera();
}
